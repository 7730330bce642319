namespace Wendle.Sdk.Publisher;

/// <summary>Something that the <see cref="GlobalObjectManager"/> keeps.</summary>
public interface IGlobalObject
{
    void Active();

    void Release();
}
