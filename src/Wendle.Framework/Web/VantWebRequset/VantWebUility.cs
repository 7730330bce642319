using Wendle.Engine.Serialization;

namespace Wendle.Framework.Web.VantWebRequset;

/// <summary>The records that web requests carry.</summary>
public static class VantWebUility
{
    public static string ToJson(WebDataItem item) => Json.Write(item, false);

    /// <summary>A named number.</summary>
    [Serializable]
    public sealed class WebDataItem
    {
        public string key = "";
        public int value;
    }
}
