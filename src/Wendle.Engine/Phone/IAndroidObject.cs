namespace Wendle.Engine.Phone;

/// <summary>A handle on an object or class of the Android side. Objects cross over as handles, which the receiver disposes of.</summary>
public interface IAndroidObject : IDisposable
{
    void Call(string method, params object?[] arguments);

    T Call<T>(string method, params object?[] arguments);

    T ReadStatic<T>(string field);
}
