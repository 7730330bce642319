using Wendle.Engine.Assets;

namespace Wendle.Engine.Audio;

/// <summary>A mixing desk: named groups under "Master/", each with its level exposed as its name followed by "volume".</summary>
public sealed class MixerAsset
{
    private const string MasterName = "Master";

    private readonly MixGroup[] groups;

    public MixerAsset(IEnumerable<string> groupNames)
    {
        var master = new MixGroup(MasterName, parent: null);
        groups = [master, .. groupNames.Select(name => new MixGroup(name, master))];
    }

    /// <summary>The byte form, for a bundle, of a mixer with these groups under the master.</summary>
    public static byte[] ToBytes(IReadOnlyCollection<string> groupNames) =>
        ByteForm.Write(writer => writer.WriteList(groupNames, writer.Write));

    public static MixerAsset FromBytes(byte[] bytes) => new(ByteForm.Read(bytes, reader => reader.ReadList(reader.ReadString)));

    /// <summary>The group at a path such as "Master/Bgm".</summary>
    public MixGroup? FindGroup(string path) => Array.Find(groups, group => group.Path == path);

    /// <summary>Sets an exposed level. False if there is none of that name.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        var group = Exposed(parameter);
        group?.Decibels = decibels;
        return group is not null;
    }

    public float? GetDecibels(string parameter) => Exposed(parameter)?.Decibels;

    private MixGroup? Exposed(string parameter) => Array.Find(groups, group => group.ParameterName == parameter);
}
