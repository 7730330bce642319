namespace Wendle.Engine.UI;

/// <summary>Applies the running layout rules each frame until they agree.</summary>
internal sealed class LayoutSystem : IFrameSystem
{
    /// <summary>Enough for any sane nesting, and an end to rules that fight each other.</summary>
    private const int MaxPasses = 8;

    private readonly List<LayoutRule> rules = [];

    public FramePhase Phase => FramePhase.Layout;

    public void Add(LayoutRule rule) => rules.Add(rule);

    public void Remove(LayoutRule rule) => rules.Remove(rule);

    public void Step()
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MaxPasses; pass++)
        {
            changed = false;
            for (int i = rules.Count - 1; i >= 0; i--)
                changed |= rules[i].Apply(force: false);
        }
    }
}
