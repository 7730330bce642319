namespace Wendle.Engine.Rendering;

/// <summary>Pixels worked out for one drawable and kept in a <see cref="DrawableCache{T}"/>.</summary>
internal interface ICachedPicture : IDisposable
{
    /// <summary>The number of the last frame that drew it.</summary>
    long LastDrawn { get; set; }

    /// <summary>The memory that its pixels take.</summary>
    long Bytes { get; }
}
