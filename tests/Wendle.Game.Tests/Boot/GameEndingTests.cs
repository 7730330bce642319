/*
 * Plays the game's ending from a saved last chapter: the old run's handlers and progress must go,
 * while the saved volumes must survive into the next start.
 */
namespace Wendle.Game.Tests.Boot;

public class GameEndingTests
{
    [Fact]
    public void The_ending_lets_go_of_the_chapter_forgets_the_progress_but_the_volumes_and_the_game_begins_again_at_the_prologue()
    {
        using var workshop = new Workshop(saves: SavedGame.Of("GameData.txt", """{"BgmVolume": 0.1}"""));
        var game = workshop.Game;
        int triggered = 0;
        EventMgr.RegisterEvent(EventCMD.TriggerEvent, _ => triggered++);
        Play.CompleteHint(Workshop.InHall);
        Saves.Scene.SetPlaySceneIndex(BuildIndex.LastChapter);
        Play.SaveScene();
        game.Run(0.5f);
        Assert.Contains("SceneData.txt", game.SavesNow().Files.Keys);

        GameEnding.Finish();

        Assert.True(UICtrl.Ins.UICtrl_MaskFade.isShow);
        // Dispatched before the title screen loads, so the handler counted above must already have
        // been dropped by Finish itself.
        EventMgr.Dispacth(EventCMD.TriggerEvent, new EventData());
        Assert.Equal(0, triggered);
        game.RunUntil(() => Scenes.Active.Index == BuildIndex.Launch, what: "the title screen");
        game.Run(0.6f);
        Assert.Equal(["GameData.txt"], game.SavesNow().Files.Keys);
        // A volume of 0.1 is heard at 20 · log10(0.1) = -20 decibels, so the setting is still
        // applied as well as still on file.
        Assert.Equal(-20, GameManager.AudioMgr.GetAudioMixerGroup(AudioManager.MixerGroup.Bgm)!.Decibels, 1.0);

        game.Player.Tap("start");
        Assert.Equal(BuildIndex.Prologue, Scenes.Active.Index);
        Assert.False(Play.IsHintComplete(Workshop.InHall));
    }
}
