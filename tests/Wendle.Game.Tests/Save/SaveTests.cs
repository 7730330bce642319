/*
 * Tests the save files from outside: their text, what becomes of damaged, oversized or
 * half-written ones, and how a failed write is reported and tried again. The tests put files or
 * obstacles into the data folder, run a game on them, and read back the files, the log and the
 * screen. A save is first written to a ".new" file beside the real one, so whatever occupies that
 * name makes the write fail while the old save stays as it was.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Wendle.Chapters.One;

namespace Wendle.Game.Tests.Save;

public class SaveTests
{
    [Fact]
    public void The_four_files_have_their_form_and_openssl_deciphers_the_hints()
    {
        using var shop = new Workshop((kit, wall) =>
        {
            wall["a"].PickUp(Item.Coin);
            kit.Saved.serialiableTransform.Add(wall["b"].Node);
        });
        shop.Player.Tap("a");
        Play.Story(Chapters.One.Story.MatchesFound);
        shop.Player.Settle();
        shop.Player.Tap("settings/open");
        shop.Player.Tap("settings/close");
        Play.CompleteHint(Workshop.InHall);

        var files = shop.Game.SavesNow().Files;
        var scene = JsonNode.Parse(files["SceneData.txt"])!;
        // ToDictionary throws on a repeated key, so this also checks that no two records share a
        // UUID.
        var records = scene["listSceneDatas"]![0]!["listDatas"]!.AsArray()
            .ToDictionary(item => (string)item!["UUID"]!, item => (string)item!["Data"]!);
        // The play index is 2 while the scene's records are filed under 1; the two numbers must
        // not be taken for one another.
        Assert.Equal((2, 1), ((int)scene["PlaySceneIndex"]!, (int)scene["listSceneDatas"]![0]!["SceneIndex"]!));
        // The key is the Base64 form of the object's name, its component's type and a number run
        // together. Changing how it is made would cut existing saves off from their objects.
        Assert.Equal("""{"IsActive":false,"CanGet":true,"pos":{"x":-3.75,"y":-2,"z":0}}""", records[Base64("aInterableGet1203")]);
        Assert.Equal("""{"SceneIndex":{"x":0,"y":0},"ListFirstFlagScene":[100]}""", records["SceneCtrlSceneCtrl"]);
        // The transform registered through the kit has to be written ahead of the components'
        // records.
        Assert.Equal(Base64("bRectTransform"), records.Keys.First());
        Assert.Equal("""{"BgmVolume":0.6,"DialogVolume":1,"SfxVolume":1}""", JsonNode.Parse(files["GameData.txt"])!.ToJsonString());
        Assert.Equal(
            """{"listDialogData":[{"SceneIndex":1,"listDialog":[115301]}]}""",
            JsonNode.Parse(files["DialogData.txt"])!.ToJsonString());

        var settings = ServiceSettings.Current;
        // A separate program deciphers the file, so a mistake shared by the game's own reading and
        // writing can't hide. AES-128 in CBC mode takes a key and an initial vector of 16 bytes
        // each, passed here as the hex digits of the settings' UTF-8 bytes. The test needs openssl
        // on the path.
        using var openssl = Process.Start(new ProcessStartInfo("openssl",
            [
                "enc", "-d", "-aes-128-cbc",
                "-K", Hex(settings.HintKey),
                "-iv", Hex(settings.HintIV),
                "-in", $"{shop.Game.DataFolder}/TipADData.txt",
            ])
        { RedirectStandardOutput = true })!;
        var hints = JsonNode.Parse(openssl.StandardOutput.ReadToEnd())!["listADdatas"]![0]!;
        Assert.Equal(1, (int)hints["sceneIndex"]!);
        Assert.Equal("""{"ID":1901,"Room":1,"UnLock":false,"IsComplete":true}""", hints["listADItem"]![1]!.ToJsonString());

        static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
        static string Hex(string text) => Convert.ToHexString(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>
    /// The rows fail at different stages: JSON cut off in the middle, valid JSON with null in place
    /// of an entry, an empty file, an array where an object belongs, and hints that can't be
    /// deciphered. In all of them the text has to survive unchanged under the ".damaged" name.
    /// </summary>
    [Theory]
    [InlineData("SceneData.txt", """{"PlaySceneIndex": 3, "listScen""")]
    [InlineData("SceneData.txt", """{"listSceneDatas": [null]}""")]
    [InlineData("GameData.txt", "")]
    [InlineData("DialogData.txt", "[1]")]
    [InlineData("TipADData.txt", "not enciphered")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_afresh(string file, string text)
    {
        using var shop = new Workshop(saves: SavedGame.Of(file, text));

        shop.Game.ExpectError(file);
        Assert.Equal(text, File.ReadAllText($"{shop.Game.DataFolder}/{file}.damaged"));
    }

    [Fact]
    public void A_save_larger_than_any_real_one_is_set_aside_unread()
    {
        string data = Scratch.NewFolder();
        // SetLength gives the file 3 × 2^29 = 1,610,612,736 bytes, or 1.5 GiB, without writing any
        // content. The block closes it before the game starts and has to move it.
        using (var huge = File.Create($"{data}/SceneData.txt"))
            huge.SetLength(3L << 29);

        using var shop = new Workshop(folders: GameRun.Folders(data));

        shop.Game.ExpectError("SceneData.txt");
        Assert.Equal(3L << 29, new FileInfo($"{data}/SceneData.txt.damaged").Length);
        // With the save set aside, the game starts from the prologue.
        Assert.Equal(BuildIndex.Prologue, Saves.Scene.GetPlaySceneIndex());
    }

    [Fact]
    public void Files_left_half_written_are_removed_at_start_and_the_saves_beside_them_kept()
    {
        var saved = SavedGame.Of("SceneData.txt", """{"PlaySceneIndex": 2, "listSceneDatas": []}""");
        // Adds two leftovers to a valid save, one with a few bytes and one empty, since both can
        // remain when a write is cut short.
        var leftOver = new SavedGame(new Dictionary<string, byte[]>(saved.Files)
        {
            ["SceneData.txt.new"] = [1, 2, 3],
            ["GameData.txt.new"] = [],
        });

        using var shop = new Workshop(saves: leftOver);

        // The pattern also matches names ending in ".new" or ".damaged", so a single result shows
        // that both leftovers are gone and that the good save was not set aside.
        Assert.Equal(["SceneData.txt"], Directory.GetFiles(shop.Game.DataFolder, "*.txt*").Select(Path.GetFileName));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save_tells_the_player_once_and_the_next_one_tries_again()
    {
        using var shop = new Workshop();
        Play.SaveScene();
        byte[] before = shop.Game.SavesNow().Files["SceneData.txt"];
        // A folder under the temporary file's name keeps that file from being created.
        var obstacle = Directory.CreateDirectory($"{shop.Game.DataFolder}/SceneData.txt.new");

        // The coin makes the new state differ from the saved one; without it the comparison with
        // the old bytes would also pass after a successful write.
        shop.Give(Item.Coin);
        Play.SaveScene();
        shop.Game.ExpectError("cannot be written");
        Assert.Equal(before, shop.Game.SavesNow().Files["SceneData.txt"]);
        Assert.Contains("Progress can't be saved", ReadNotice(shop));

        // The second failure is logged like the first, but must not bring the notice up again.
        Play.SaveScene();
        shop.Game.Run(1);
        shop.Game.ExpectError("cannot be written");
        Assert.False(Sight.Shows("confirm/window"));

        obstacle.Delete();
        // With the folder gone the same call succeeds, and the coin that two failed saves left out
        // reaches the file.
        Play.SaveScene();
        shop.Restart();
        Assert.Equal([Item.Coin], Workshop.Bar);
    }

    [Fact]
    public void A_write_to_a_full_disk_leaves_no_half_written_file_to_take_the_room()
    {
        using var shop = new Workshop();
        string beside = $"{shop.Game.DataFolder}/SceneData.txt.new";
        // On Linux, /dev/full can be opened but refuses each write for lack of space. The failure
        // thus comes after the temporary file is open, later than with a folder in its place.
        File.CreateSymbolicLink(beside, "/dev/full");

        Play.SaveScene();

        shop.Game.ExpectError("cannot be written");
        Assert.False(File.Exists(beside));
        Assert.False(File.Exists($"{shop.Game.DataFolder}/SceneData.txt"));
        Assert.Contains("Progress can't be saved", ReadNotice(shop));
        // The clean-up has removed the link, so this save creates an ordinary file; had the link
        // stayed, it would fail as well.
        Play.SaveScene();
        Assert.True(File.Exists($"{shop.Game.DataFolder}/SceneData.txt"));
    }

    [Fact]
    public void The_player_is_told_on_the_title_screen_of_a_save_that_was_set_aside()
    {
        using var game = new GameRun(saves: SavedGame.Of("GameData.txt", "{"), scenes: [Workshop.Scene()]);
        game.Player.AcceptStatement();

        game.ExpectError("GameData.txt");
        // ReadNotice also closes the window, after which the start button has to lead into the
        // chapter as usual.
        Assert.Contains("A save was damaged", ReadNotice(game));
        game.Player.Tap("start");
        game.RunUntil(() => Player.IsInChapter, what: "the chapter");
    }

    [Fact]
    public void A_component_that_fails_to_save_leaves_no_half_built_entry_for_a_later_write()
    {
        using var shop = new Workshop((_, wall) =>
        {
            wall["a"].Node.Add<Fragile>();
            wall["b"].PickUp(Item.Coin);
        });
        shop.Player.Tap("b");
        Play.SaveScene();

        Workshop.Get<Fragile>("a").IsBroken = true;
        Assert.Throws<InvalidOperationException>(Play.SaveScene);
        // Writes what the store holds after the interrupted save. A half-built entry would now
        // reach the file and lose the record of the coin taken from "b", which would then show
        // again after the restart.
        Saves.Scene.SaveData();
        shop.Restart();

        Assert.False(Sight.Shows("b"));
    }

    [Fact]
    public void Damaged_records_cost_only_their_own_objects_are_logged_once_and_leave_the_file_kept_before_it_is_written()
    {
        using var shop = new Workshop((_, wall) =>
        {
            wall["a"].Tip(Workshop.TakesCoin);
            wall["b"].PickUp(Item.Coin);
            wall["c"].PickUp(Item.Hammer);
        });
        shop.Player.Tap("b");
        shop.Player.Tap("c");
        Play.SaveScene();
        var file = JsonNode.Parse(shop.Game.SavesNow().Files["SceneData.txt"])!;
        // The UUIDs are read from the live components, so the records of "a" and "c" are spoilt
        // and that of "b" is not.
        string[] spoilt = [Workshop.Get<InterableClickTip>("a").GetUUID(), Workshop.Get<InterableGet>("c").GetUUID()];
        // Spoils the text inside the records while the file around them stays valid JSON, so the
        // file loads and the fault appears when a component restores itself.
        foreach (var item in file["listSceneDatas"]![0]!["listDatas"]!.AsArray().Where(item => spoilt.Contains((string)item!["UUID"]!)))
            item!["Data"] = "{oops";
        string damaged = file.ToJsonString();

        shop.Restart(SavedGame.Of("SceneData.txt", damaged));
        // Checked before the next save, because that save replaces the damaged file and the copy
        // must already exist.
        Assert.Equal(damaged, File.ReadAllText($"{shop.Game.DataFolder}/SceneData.txt.damaged"));
        Play.SaveScene();

        shop.Game.ExpectError("SceneData.txt.damaged");
        // Two records are spoilt, yet they make a single fault in the log.
        Assert.Single(shop.Game.Host.Entries, entry => entry.IsFault);
        // "b" stays taken thanks to its good record. "c" was taken too, but its record can't be
        // read, so it is back on the wall.
        Assert.Equal((true, false, true), (Sight.Shows("a"), Sight.Shows("b"), Sight.Shows("c")));
        Assert.Equal(damaged, File.ReadAllText($"{shop.Game.DataFolder}/SceneData.txt.damaged"));
    }

    /// <summary>Reads the notice in the confirm window, which names the save folder in both languages, and closes it.</summary>
    private static string ReadNotice(GameRun game)
    {
        game.Run(0.5f);
        string notice = Workshop.Get<UI_DialogWindow>("confirm").txt_Info.Content;
        Assert.Contains(game.DataFolder, notice);
        Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", notice);
        // The notice leaves nothing to choose, so it must not offer a cancel button.
        Assert.False(Sight.Shows("confirm/window/cancel"));
        game.Player.Tap("confirm/window/confirm");
        game.Run(0.5f);
        Assert.False(Sight.Shows("confirm/window"));
        return notice;
    }

    private static string ReadNotice(Workshop shop) => ReadNotice(shop.Game);

    /// <summary>
    /// A component whose save can be made to fail on demand, in the middle of saving a scene.
    /// </summary>
    private sealed class Fragile : Component, ISerializationData
    {
        public bool IsBroken { get; set; }

        public void RestoneData()
        {
        }

        /// <summary>
        /// A throw expression needs a value to stand in for, hence the conditional and the discard.
        /// While IsBroken is false the method does nothing.
        /// </summary>
        public void SaveData() => _ = IsBroken ? throw new InvalidOperationException() : 0;

        public string GetUUID() => "fragile";
    }
}
