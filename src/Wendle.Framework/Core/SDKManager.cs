using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Core;

/// <summary>Keeps the SDK wrappers, and is ready when they all are.</summary>
public sealed class SDKManager : MonoSingleton<SDKManager>, IManager
{
    private readonly List<ISDK> sdkList = [];

    public bool IsInit { get; set; }

    /// <summary>A second wrapper of the same type is ignored.</summary>
    public void AddSDK<T>(T sdk)
        where T : class, ISDK
    {
        if (!sdkList.Exists(listed => listed.GetType() == sdk.GetType()))
            sdkList.Add(sdk);
    }

    /// <summary>The wrapper of exactly that type.</summary>
    public T? GetSDK<T>()
        where T : class, ISDK => (T?)sdkList.Find(sdk => sdk.GetType() == typeof(T));

    public void Init()
    {
        SetDontDestoryOnload();
        sdkList.ForEach(sdk => sdk.Init());
        StartRoutine(AwaitWrappers());
    }

    private IEnumerator<Wait?> AwaitWrappers()
    {
        while (!sdkList.TrueForAll(sdk => sdk.IsInit))
            yield return Wait.NextFrame;
        IsInit = true;
        MyLog.Log("SDKManager初始化完成", RichString.ColorType.Lime);
    }
}
