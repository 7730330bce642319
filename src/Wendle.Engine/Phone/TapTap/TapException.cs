namespace Wendle.Engine.Phone;

/// <summary>An error of the TapTap services.</summary>
public sealed class TapException(int code, string message) : Exception(message)
{
    public const int LoginCancelled = 80002;

    public int Code => code;
}
