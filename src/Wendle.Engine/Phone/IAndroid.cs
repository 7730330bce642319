namespace Wendle.Engine.Phone;

/// <summary>The way into the Android side of the application. A missing class or member, or a failure over there, throws.</summary>
public interface IAndroid
{
    /// <summary>The activity that the game runs in.</summary>
    IAndroidObject OpenActivity();

    /// <summary>A class, for its static fields.</summary>
    IAndroidObject OpenClass(string className);

    IAndroidObject Construct(string className, params object?[] arguments);
}
