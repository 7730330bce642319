namespace Wendle.Sdk.Publisher;

/// <summary>What can be done with the adverts for the publisher's other games.</summary>
public static class MutualPush
{
    public const int Centre = 1;
    public const int Select = 2;
    public const int Hide = 3;
}
