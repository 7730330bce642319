using System.Collections.Specialized;
using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Web;

/// <summary>Answers an <see cref="HttpServerManager"/>'s requests, unless they come too fast.</summary>
public class HttpMsgHandle : Component
{
    /// <summary>The word that a request must contain.</summary>
    public const string key = "vant";

    /// <summary>The least time between two requests, in milliseconds.</summary>
    public uint interverTime;

    private long tempCurrentTime;

    public string ServerManager_OnReceiveMsg(string text, bool isPost)
    {
        long now = DataTimeUtility.GetTimeStamp13();
        if (now - tempCurrentTime < interverTime)
        {
            MyLog.Log("请求过快", RichString.ColorType.Yellow);
            return "你的请求过于频繁";
        }

        tempCurrentTime = now;
        return HttpHelper.HandleGetHttpMsg(key, text) is { } values ? HandleMsg(values) : "请求地址错误 error";
    }

    public virtual string HandleMsg(NameValueCollection nv)
    {
        MyLog.Log($"收到消息:  act->:{nv["act"]} obj->:{nv["object"]} status->:{nv["states"]}", RichString.ColorType.Yellow);
        return nv["states"] == "0" ? "" : "true";
    }
}
