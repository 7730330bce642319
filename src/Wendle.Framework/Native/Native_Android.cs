/*
 * Passes calls from the game to an Android object, the one in the static field Ins of the class
 * named by pkgClassName. VantToAndroidMsg and both forms of CallAndroid go through WithConnector,
 * which fetches that object for each call, releases it afterwards and catches exceptions.
 * GetActivity, GetPackageName and RunOnUIThread have no such catch of their own, so a direct
 * caller gets their exceptions.
 */
using Wendle.Engine.Phone;
using Wendle.Framework.Log;

namespace Wendle.Framework.Native;

/// <summary>Calls the framework's connector class on the Android side. A call that fails is logged and gives a default result.</summary>
public sealed class Native_Android(string pkgClassName, string androidRecvMethodName)
{
    /// <summary>The activity that the game runs in.</summary>
    public IAndroidObject CurrentActive => Android.OpenActivity();

    private static IAndroid Android => App.Current.Host.Android ?? throw new PlatformNotSupportedException("There is no Android side.");

    /// <summary>
    /// The key and the whole array go over as two arguments; the texts are not spread out into one
    /// argument each.
    /// </summary>
    public void VantToAndroidMsg(string key, string[] texts) => CallAndroid(androidRecvMethodName, key, texts);

    public void CallAndroid(string methodName, params object?[] arguments) => WithConnector(methodName, connector =>
    {
        connector.Call(methodName, arguments);
        return true;
    });

    public T? CallAndroid<T>(string methodName, params object?[] arguments) =>
        WithConnector(methodName, connector => connector.Call<T>(methodName, arguments));

    /// <summary>The object in a static field of a class.</summary>
    public IAndroidObject GetActivity(string className, string fieldName)
    {
        using var owner = Android.OpenClass(className);
        return owner.ReadStatic<IAndroidObject>(fieldName);
    }

    public string GetPackageName()
    {
        using var activity = CurrentActive;
        return activity.Call<string>("getPackageName");
    }

    public void RunOnUIThread(Action runnable)
    {
        using var activity = CurrentActive;
        activity.Call("runOnUiThread", runnable);
    }

    private T? WithConnector<T>(string methodName, Func<IAndroidObject, T> call)
    {
        // The platform check in Android also runs inside this try, so without an Android side a
        // call is logged and returns default, such as 0 for an int.
        try
        {
            using var connector = GetActivity(pkgClassName, "Ins");
            return call(connector);
        }
        catch (Exception fault)
        {
            MyLog.LogError($"调用android方法错误 $[{methodName}] {fault}");
            return default;
        }
    }
}
