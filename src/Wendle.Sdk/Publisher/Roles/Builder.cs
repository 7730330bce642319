namespace Wendle.Sdk.Publisher;

/// <summary>The base of the SDK's record builders.</summary>
public abstract class Builder<T>
{
    public abstract T builder();
}
