namespace Wendle.Engine;

/// <summary>
/// What would be a static field, kept once for each application so that a new run starts clean. The value is made on first use.
/// An <see cref="IFrameSystem"/> joins the frame then, and an <see cref="IDisposable"/> is disposed of with the application.
/// </summary>
public static class AppLocal<T>
    where T : class, new()
{
    private static readonly int slot = AppLocalSlots.Next();

    public static T Value => App.Current.Local<T>(slot);

    public static T Of(App app) => app.Local<T>(slot);
}
