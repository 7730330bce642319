/*
 * Plays the mask game in a GameRoom and checks its score, its win and what a reload keeps.
 * FaceOnShow steps the game until a face has popped up and Press taps the button of that colour,
 * so one hit is the two together. The score text tells how a run stands, and the room's count of
 * successes tells whether the win was announced.
 */
using Wendle.Chapters.Five.Games;

namespace Wendle.Chapters.Tests.Five.Games;

/// <summary>The mask game, played by pressing the button of each face that pops up: won, broken, left, skipped and reloaded.</summary>
public sealed class MaskGameTests : IDisposable
{
    /// <summary>A face has popped up all the way, and the buttons answer.</summary>
    private const float Popped = 1.099f;

    /// <summary>
    /// Each kind names both a face, as in mask-red, and its button, as in mask-button-red.
    /// </summary>
    private static readonly string[] Kinds = ["red", "white", "black", "gold"];

    private readonly GameRoom room = new();
    public void Dispose() => room.Dispose();

    private Fifth_UIMianju Masks => room.Masks;

    [Fact]
    public void Twenty_faces_matched_running_fade_the_great_mask_at_the_next_beat()
    {
        room.OfferSword();
        room.Look("mask game");
        for (int hit = 1; hit <= Masks.targetScore; hit++)
        {
            Press(FaceOnShow());
            Assert.Equal($"{hit}", Masks.textScore.Content);
            if (hit == 3)
                room.Take("a face hit");
        }

        // The last hit does not close the game at once, so it must still show here and be gone
        // only after the next 1.2 seconds.
        Assert.True(Sight.Shows("mask-game"));
        room.Run(1.2f);
        Assert.False(Sight.Shows("mask-game"));
        Assert.False(Masks.IsInPlay);
        room.Run(0.6f);
        Assert.False(room.Mask.Node.IsActive);
        Assert.Equal(1, room.Successes);

        room.Reload();
        Assert.True(Masks.IsComplete);
        Assert.False(room.Mask.Node.IsActive);
        // The room sets its count to 0 at each boot, so this shows that a win already finished is
        // not announced again on restore.
        Assert.Equal(0, room.Successes);
    }

    [Fact]
    public void A_wrong_button_or_a_missed_face_starts_the_run_again()
    {
        room.OfferSword();
        Press(FaceOnShow());
        Press(FaceOnShow());
        string face = FaceOnShow();
        room.Player.Tap($"mask-button-{Kinds.First(kind => kind != face)}");
        Assert.Equal("0", Masks.textScore.Content);
        // The wrong button clears the score but leaves the face up, so its own button still counts
        // as the first hit of a new run.
        room.Player.Tap($"mask-button-{face}");
        Assert.Equal("1", Masks.textScore.Content);

        // The face is waited for and then left alone, so that its time runs out and breaks the
        // run.
        FaceOnShow();
        room.Run(1.1f);
        Assert.Equal("0", Masks.textScore.Content);
        room.Look("a face missed");
    }

    [Fact]
    public void Left_or_saved_before_the_end_it_opens_again_from_the_mask_and_the_skip_wins_it()
    {
        room.OfferSword();
        Press(FaceOnShow());
        room.Player.Tap("back");
        Assert.False(Masks.IsInPlay);
        room.Player.Tap("mask");
        room.Run(1.2f);
        Assert.Equal("0", Masks.textScore.Content);
        room.Player.Tap("back");

        room.Reload();
        room.Player.Tap("mask");
        room.Run(1.2f);
        Assert.True(Masks.IsInPlay);
        Masks.DoComplete();
        room.Run(0.6f);
        Assert.False(room.Mask.Node.IsActive);
        Assert.Equal(1, room.Successes);
    }

    [Fact]
    public void Won_and_saved_before_the_mask_had_gone_it_goes_at_the_reload()
    {
        room.OfferSword();
        Masks.DoComplete();
        // Reloaded before the mask could fade. The count starts again at 0 with the boot, so the 1
        // below comes from the restored game finishing the win.
        room.Reload();
        room.Run(0.1f);
        Assert.False(room.Mask.Node.IsActive);
        Assert.Equal(1, room.Successes);
    }

    /// <summary>Waits for the next face to pop up, and tells its colour.</summary>
    private string FaceOnShow()
    {
        string? shown = null;
        room.Game.RunUntil(
            () => (shown = Kinds.FirstOrDefault(kind => Sight.Named($"mask-{kind}").Any(face => Sight.IsVisible(face) && face.LocalScale.X >= Popped))) is not null,
            seconds: 2,
            what: "a face");
        return shown!;
    }

    private void Press(string face)
    {
        room.Player.Tap($"mask-button-{face}");
        // The score already stands after the tap alone; this moment is for callers that look for
        // the next face straight away.
        room.Run(0.05f);
    }
}
