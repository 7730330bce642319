/*
 * Holds a keyframed animation and turns it to and from bytes. Clip writes no field tags or
 * version, so Read and Write must keep the same fields in the same order.
 */
using Wendle.Engine.Assets;

namespace Wendle.Engine.Animation;

/// <summary>A keyframed animation of named nodes.</summary>
public sealed record Clip(string Name, float Length, bool Loops, Track[] Tracks, ClipEvent[] Events)
{
    /// <summary>
    /// Arguments are evaluated left to right, so their order here is the order of the bytes.
    /// </summary>
    internal static Clip Read(BinaryReader reader) => new(
        reader.ReadString(),
        reader.ReadSingle(),
        reader.ReadBoolean(),
        reader.ReadList(() => Track.Read(reader)),
        reader.ReadList(() => new ClipEvent(reader.ReadSingle(), reader.ReadString(), reader.ReadBoolean())));

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(Length);
        writer.Write(Loops);
        writer.WriteList(Tracks, track => track.Write(writer));
        writer.WriteList(Events, moment =>
        {
            writer.Write(moment.Time);
            writer.Write(moment.Name);
            writer.Write(moment.IsSound);
        });
    }
}
