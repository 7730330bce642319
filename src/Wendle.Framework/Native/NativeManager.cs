using Wendle.Engine.Hosting;
using Wendle.Engine.Phone;
using Wendle.Framework.Core;
using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Native;

/// <summary>The framework's channel to the Android side. On any other platform its calls do nothing and give default results.</summary>
public sealed class NativeManager : MonoSingleton<NativeManager>, IManager
{
    public string androidClassName = "rad.erizudedova.duvadarer.EvuvIridarEzazuruz";
    public string androidMethodName = "VantToAndroidMsg";

    private Native_Android? native_Android;
    private Platform currRuntimePlatform;

    /// <summary>The platform that sent a message, and its payload.</summary>
    public event Action<Platform, string>? OnReceiveNativeMsg;

    public bool IsInit { get; set; }

    public void Init()
    {
        // The other side addresses its messages to this name.
        Node.Name = nameof(NativeManager);
        currRuntimePlatform = DeviceData.RuntimePlatform;
        if (currRuntimePlatform == Platform.Android)
            native_Android = new Native_Android(androidClassName, androidMethodName);
        SetDontDestoryOnload();
        IsInit = true;
    }

    public void VantToNativeMsg(Platform target, string key, params string[] texts) => CallerFor(target)?.VantToAndroidMsg(key, texts);

    public void CallOtherPlatform(Platform target, string methodName, params object?[] arguments) =>
        CallerFor(target)?.CallAndroid(methodName, arguments);

    public T? CallOtherPlatform<T>(Platform target, string methodName, params object?[] arguments) =>
        CallerFor(target) is { } caller ? caller.CallAndroid<T>(methodName, arguments) : default;

    /// <summary>Takes "platform|payload". Without a bar the payload is empty; what follows a second bar is dropped.</summary>
    [PhoneMessage]
    public void NativeToVantMsg(string text)
    {
        string[] parts = text.Split('|');
        if (Enum.TryParse(parts[0], ignoreCase: true, out Platform platform) && Enum.IsDefined(platform))
            OnReceiveNativeMsg?.Invoke(platform, parts.ElementAtOrDefault(1) ?? "");
        else
            MyLog.LogError($"平台错误:{parts[0]}");
    }

    private Native_Android? CallerFor(Platform target) => target == Platform.Android ? native_Android : null;
}
