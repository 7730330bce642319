using System.Text.Json;
using Wendle.Framework.Core;
using Wendle.Framework.Log;

namespace Wendle.Framework.Assets;

/// <summary>The list of the bundles' versions, as it is stored on the host and in the bundle folder.</summary>
[Serializable]
public sealed class AssetBundleInfo
{
    public List<ABInfo> ListInfos = [];

    /// <summary>An empty list for no text, and null for a text that does not parse.</summary>
    public static AssetBundleInfo? FromJson(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? new AssetBundleInfo() : VantJsonUtility.FormJson<AssetBundleInfo>(json);
        }
        catch (JsonException fault)
        {
            MyLog.LogError(fault);
            return null;
        }
    }

    public string ToJson() => VantJsonUtility.ToJsonArray(this, prettyPrint: true);

    /// <summary>Gives the entry of that name, if there is one, the record's hashes and size.</summary>
    public void SetNewABInfo(string abName, ABInfo info)
    {
        if (ListInfos.Find(entry => entry.ABName == abName) is { } entry)
            (entry.ABHash, entry.RawABHash, entry.SizeByte) = (info.ABHash, info.RawABHash, info.SizeByte);
    }

    /// <summary>One bundle's version.</summary>
    [Serializable]
    public sealed record ABInfo
    {
        /// <summary>The path in the bundle folder.</summary>
        public string ABName = "";

        /// <summary>The version, as the bundle build wrote it.</summary>
        public string ABHash = "";

        /// <summary>The content hash of the file.</summary>
        public string RawABHash = "";

        public long SizeByte;
    }
}
