namespace Wendle.Framework.UI;

/// <summary>An item of a <see cref="LoopScrollView"/>, which shows one row after another.</summary>
public class ItemLoopListComponentBase : Component
{
    public IData? Data { get; private set; }

    /// <summary>The row is null when the list has fewer rows than items.</summary>
    public virtual void SetData(IData? data) => Data = data;
}
