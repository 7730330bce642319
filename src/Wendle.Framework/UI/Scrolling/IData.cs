namespace Wendle.Framework.UI;

/// <summary>A row of a <see cref="LoopScrollView"/>.</summary>
public interface IData;
