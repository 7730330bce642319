namespace Wendle.Engine.UI;

/// <summary>Applies the running layout rules each frame until they agree.</summary>
internal sealed class LayoutSystem : IFrameSystem
{
    /// <summary>Enough for any sane nesting, and an end to rules that fight each other.</summary>
    private const int MaxPasses = 8;

    private readonly List<LayoutRule> rules = [];

    /// <summary>The rules that the last step had to apply.</summary>
    public List<LayoutRule> Applied { get; } = [];

    public FramePhase Phase => FramePhase.Layout;

    public void Add(LayoutRule rule) => rules.Add(rule);

    public void Remove(LayoutRule rule) => rules.Remove(rule);

    public void Step()
    {
        Applied.Clear();
        bool changed = true;
        for (int pass = 0; changed && pass < MaxPasses; pass++)
        {
            changed = false;
            for (int i = rules.Count - 1; i >= 0; i--)
                changed |= Apply(rules[i]);
        }
    }

    private bool Apply(LayoutRule rule)
    {
        bool wasDue = rule.Apply(force: false);
        if (wasDue && !Applied.Contains(rule))
            Applied.Add(rule);
        return wasDue;
    }
}
