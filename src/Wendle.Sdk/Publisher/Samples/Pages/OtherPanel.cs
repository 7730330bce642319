/*
 * Lists buttons for the manager's remaining operations, which SamplePanel lays out. Operations
 * that answer later are given Log.Info or a small lambda as their handler, while the channel value
 * is returned at once and logged.
 */
namespace Wendle.Sdk.Publisher.Samples;

/// <summary>Tries out game data, the word filter, archives, analytics and the adverts for other games. Answers go to the log.</summary>
public sealed class OtherPanel : SamplePanel
{
    /// <summary>
    /// Saving, loading and clearing share this id, so they all address the same archive.
    /// </summary>
    private const string ArchiveId = "1";
    private const string EventName = "eventname";

    protected override (string Label, Action Run)[] Buttons =>
    [
        ("Game data", () => Sdk.getGameObbRes("1.0.1", Log.Info)),
        ("Blocked words", () =>
            Sdk.GetBlockedWords("sb", (wasChecked, isBlocked) => Log.Info($"Checked: {wasChecked}, blocked: {isBlocked}"))),
        ("Save archive", () => Sdk.SetGameArchive(ArchiveId, "存档的游戏数据/Game data to be archived", Log.Info)),
        ("Load archive", () => Sdk.GetGameArchive(ArchiveId, Log.Info)),
        ("Clear archive", () => Sdk.ClearGameArchive(ArchiveId, Log.Info)),
        ("Event", () => Sdk.UmCustomeEvent(EventName)),
        ("Event with a label", () => Sdk.UmCustomeEvents(EventName, "label")),
        ("Event with values", ReportValues),
        ("Channel value", () => Log.Info(Sdk.RequestChannelValue())),
        ("Centre push", Sdk.CentermutualPush),
        ("Select push", Sdk.SelectmutualPush),
        ("Hide push", Sdk.HiddenMutualPush),
        ("More games", Sdk.OpenMoreGame),
        ("Exit", Sdk.Exit),
    ];

    /// <summary>
    /// The values are texts even where they look like numbers, since the dictionary maps string to
    /// string.
    /// </summary>
    private static void ReportValues() =>
        Sdk.UmCustomeEventDictionary(EventName, new Dictionary<string, string> { ["level"] = "1", ["coin"] = "100", ["shop"] = "open" });
}
