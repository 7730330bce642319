namespace Wendle.Engine.UI;

/// <summary>Fades and locks a part of the interface as one. A transparent group still takes the pointer unless told not to.</summary>
public sealed class CanvasGroup : Component, IDrawScope, IHitFilter
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>While false, the controls at and below the node do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through everything at and below the node.</summary>
    public bool BlocksPointer { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) => Tween.To(this, () => Alpha, value => Alpha = value, alpha, seconds);

    void IDrawScope.Apply(ref DrawState state) => state.Alpha *= Enabled ? Alpha : 1;

    bool IHitFilter.Admits(Vector2 world) => BlocksPointer || !Enabled;
}
