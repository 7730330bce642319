namespace Wendle.Engine.UI;

/// <summary>A component that sizes or places rectangles, once everything else has moved.</summary>
public abstract class LayoutRule : Component
{
    /// <summary>Applies the rule if what it depends on has changed, or if forced to, and says whether it did.</summary>
    internal abstract bool Apply(bool force);

    protected internal override void OnEnable() => AppLocal<LayoutSystem>.Value.Add(this);

    protected internal override void OnDisable() => AppLocal<LayoutSystem>.Value.Remove(this);
}
