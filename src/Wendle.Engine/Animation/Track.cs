/*
 * Works out a track's value at a time and puts it on a node. Apply takes the value from ValueAt
 * and sets the one property that the channel names. Read and Write must agree field by field.
 */
using Wendle.Engine.Assets;

namespace Wendle.Engine.Animation;

/// <summary>One channel of one named node over time. Its keys are in order, and it holds still before and after them.</summary>
public sealed record Track(string Target, Channel Channel, Keyframe[] Keys)
{
    /// <summary>
    /// Needs at least one key.
    /// </summary>
    public float ValueAt(float time)
    {
        int next = 0;
        // Passes keys at or before the time, so of keys that share a time the last wins, and the
        // divisor below is above zero.
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        // With no ease the factor is 0: between value 10 at time 1 and 20 at time 3, time 2 gives
        // 10.
        return float.Lerp(from.Value, to.Value, to.Approach?.Apply((time - from.Time) / (to.Time - from.Time)) ?? 0);
    }

    public void Apply(Node node, float time)
    {
        float value = ValueAt(time);
        // Used by X and Y alone: a RectNode is placed in pixels, other nodes in units.
        float length = node is RectNode ? value : value / Screen.PixelsPerUnit;
        switch (Channel)
        {
            case Channel.X:
                node.LocalPosition = node.LocalPosition with { X = length };
                break;
            case Channel.Y:
                node.LocalPosition = node.LocalPosition with { Y = length };
                break;
            case Channel.Angle:
                node.LocalRotation = Angles.AboutZ(value);
                break;
            case Channel.ScaleX:
                node.LocalScale = node.LocalScale with { X = value };
                break;
            case Channel.ScaleY:
                node.LocalScale = node.LocalScale with { Y = value };
                break;
            case Channel.Alpha:
                node.Opacity = Math.Clamp(value, 0, 1);
                break;
            case Channel.Visible:
                node.IsActive = value >= 0.5f;
                break;
        }
    }

    internal static Track Read(BinaryReader reader) => new(
        reader.ReadString(),
        (Channel)reader.ReadByte(),
        reader.ReadList(() => new Keyframe(
            reader.ReadSingle(), reader.ReadSingle(), reader.ReadSByte() is >= 0 and var ease ? (Ease)ease : null)));

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Target);
        writer.Write((byte)Channel);
        writer.WriteList(Keys, key =>
        {
            writer.Write(new Vector2(key.Time, key.Value));
            // Read turns a negative number back into no ease.
            writer.Write((sbyte?)key.Approach ?? -1);
        });
    }
}
