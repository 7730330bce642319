namespace Wendle.Engine.Phone;

/// <summary>Brings texts from the phone's side to a node of the scene.</summary>
public static class PhoneMessages
{
    /// <summary>
    /// In the next frame, calls the <see cref="PhoneMessageAttribute"/> method of that name on the named node. For any thread.
    /// </summary>
    public static void Post(App app, string nodeName, string methodName, string text) =>
        app.MainThread.Post(() => Deliver(nodeName, methodName, text));

    private static void Deliver(string nodeName, string methodName, string text)
    {
        foreach (var component in Scenes.Find(nodeName)?.Components ?? [])
        {
            var method = component.GetType().GetMethod(methodName, [typeof(string)]);
            if (method is not null && method.IsDefined(typeof(PhoneMessageAttribute), inherit: true))
            {
                method.CreateDelegate<Action<string>>(component)(text);
                return;
            }
        }

        Log.Warning($"No node named {nodeName} takes the message {methodName}.");
    }
}
