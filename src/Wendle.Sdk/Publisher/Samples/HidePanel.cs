namespace Wendle.Sdk.Publisher.Samples;

/// <summary>Gives a button a way to hide this node.</summary>
public sealed class HidePanel : Component
{
    public void DeActive() => Node.IsActive = false;
}
