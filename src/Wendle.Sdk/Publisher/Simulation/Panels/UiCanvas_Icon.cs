namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>A simulated floating icon. Its place is given in fractions of the screen, from the bottom left.</summary>
public sealed class UiCanvas_Icon() : SimulatedPanel(ClientEventType.OpenIcon, ClientEventType.HiddenIcon)
{
    protected override void OnOpened(object[] param)
    {
        if (param is [float x, float y] && Node.Find(AdvertPath) is RectNode icon)
            icon.AnchorAt(new Vector2(x, y)).Pivot = new Vector2(x, y);
    }
}
