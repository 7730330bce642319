namespace Wendle.Sdk.Publisher.Samples;

/// <summary>The sample's pages, by their index.</summary>
internal enum SampleTab
{
    Menu,
    Account,
    Adverts,
    iOS,
    Other,
}
