namespace Wendle.Game.Kit.Gestures;

/// <summary>The short calls that let the pointer carry a layer of a wall or a sheet about within a box.</summary>
public static class ClampedDrags
{
    /// <summary>
    /// Lets the pointer carry the layer, its pivot kept within <paramref name="box"/>, in the drawing's pixels about the layer's
    /// parent. While the drag moves, <paramref name="sound"/> loops.
    /// </summary>
    public static ClampedDrag DragsWithin(this Prop prop, Rect box, string sound = "")
    {
        prop.Solid();
        return prop.Node.Add(new ClampedDrag { Box = box.Scaled(1 / Screen.PixelsPerUnit), Sound = sound });
    }

    /// <inheritdoc cref="DragsWithin(Prop, Rect, string)"/>
    public static ClampedDrag DragsWithin(this Part part, Rect box, string sound = "")
    {
        part.Solid();
        return part.Node.Add(new ClampedDrag { Box = box, Sound = sound });
    }
}
