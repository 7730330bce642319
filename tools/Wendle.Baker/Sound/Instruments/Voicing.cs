namespace Wendle.Baker.Sound.Instruments;

/// <summary>What decides how long an instrument sounds.</summary>
internal enum Voicing
{
    /// <summary>It dies away by itself, whatever the length of the note.</summary>
    Struck,

    /// <summary>It lasts for one breath or one stroke of the bow.</summary>
    Held,

    /// <summary>It can go on for ever, and so all the way round a loop.</summary>
    Flowing,
}
