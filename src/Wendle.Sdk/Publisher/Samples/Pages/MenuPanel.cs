/*
 * Offers a login and four shortcuts, each of which passes its SampleTab number to Page.Open, so
 * the pages and tabs switch together.
 */
namespace Wendle.Sdk.Publisher.Samples;

/// <summary>The sample's first page.</summary>
public sealed class MenuPanel : SamplePanel
{
    protected override (string Label, Action Run)[] Buttons =>
    [
        ("Log in now", Sdk.Login),
        ("Account page", () => Page.Open((int)SampleTab.Account)),
        ("Adverts page", () => Page.Open((int)SampleTab.Adverts)),
        ("iOS page", () => Page.Open((int)SampleTab.iOS)),
        ("Other page", () => Page.Open((int)SampleTab.Other)),
    ];
}
