namespace Wendle.Engine.Audio;

/// <summary>A fader that sounds are routed through. It also obeys the groups above it.</summary>
public sealed class MixGroup
{
    /// <summary>At this level and below, a group is not heard at all.</summary>
    public const float Silent = -80;

    private readonly MixGroup? parent;
    private float ownGain = 1;

    internal MixGroup(string name, MixGroup? parent) => (Name, this.parent) = (name, parent);

    public string Name { get; }

    /// <summary>For example "Master/Bgm".</summary>
    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    /// <summary>The name under which the mixer exposes <see cref="Decibels"/>.</summary>
    public string ParameterName => Name + "volume";

    public float Decibels
    {
        get;
        set
        {
            field = value;
            ownGain = value <= Silent ? 0 : MathF.Pow(10, value / 20);
        }
    }

    internal float Gain => ownGain * (parent?.Gain ?? 1);
}
