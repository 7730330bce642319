/*
 * Runs the chain of steps from colouring the mural to setting the rockery running, including the
 * lantern, the rope and cat, and the flower with its butterflies. WireMural hooks each drop,
 * pickup and completion to its step, and ResumeMural, called after it at start, brings a
 * half-finished save up to the point its objects record. Steps usually show something, animate it,
 * and complete a hint when the animation ends, so a save can fall between the two. Live and
 * restored paths therefore share methods such as ShowButterflies, RopeCut, ShowOpenFlower and
 * EndButterflies, which must give the right result from either.
 */
using Wendle.Chapters.Four.Puzzles;

namespace Wendle.Chapters.Four;

public sealed partial class SceneManager_Fourth
{
    private const float PigmentFadeSeconds = 0.7f;
    private const float OutlineFadeSeconds = 0.8f;
    /// <summary>
    /// The float divisor matters: as integers, 1 / 3 would be 0 and the lantern would stay dark.
    /// </summary>
    private const float CandleLight = 1 / 3f;
    private const float RopeFadeSeconds = 0.5f;
    private const float ButterflyFadeSeconds = 0.5f;

    /// <summary>The mural, its outline, and the butterfly's mark that shows on it once it has its colour.</summary>
    public InterableDropTip dropTip_huabi = null!, dropTip_Diewentuhao = null!;
    public SpriteRenderer sp_huabianLine = null!;

    /// <summary>The stone lantern, and its light.</summary>
    public InterableDropTip dropTipDeng = null!;
    public SpriteRenderer sr_Dengguang = null!;

    /// <summary>What the lantern's light shows: the pouch of azurite that falls from the beam, the seed, and the paper butterflies.</summary>
    public InterableGet get_Yanliao = null!, get_LanternSeed = null!;
    public Animator anima_LanternSeed = null!;
    public InterableGet[] get_Hudies = [];

    public InterableDropTip dropTip_Rope = null!;

    /// <summary>The cat, and the red candle and the gourd that she lies on.</summary>
    public FirstStateListener firstListenerMao = null!;
    /// <summary>
    /// Their state doubles as the record that the cat has left: one that is active, or was ever
    /// held, means she is gone.
    /// </summary>
    public InterableGet[] catGets = [];

    public InterableGet get_Dagger = null!;
    /// <summary>
    /// These open one after another: the dagger shows the pit, the dug pit shows the place for the
    /// seed, and the planted seed shows the bud.
    /// </summary>
    public InterableDropTip dropTip_Keng = null!, dropTip_Seed = null!, dropTip_flowerguduo = null!;
    public AnimatorHelper anima_Flower = null!, anima_Hudie = null!;
    public InterableDropTip[] dropTip_Hudie = [];

    /// <summary>The stone dragon on the rockery, and its close-up.</summary>
    public InterableFeature feature_Dargon = null!;
    public Fourth_Dargon dargon = null!;

    public Fourth_Jiashan jiashan = null!;
    public InterableGet get_Malachite = null!;
    public SpriteRenderer sp_YuDie = null!, sp_YuLife = null!;
    public InterableDropTip dropTip_Water_Piao = null!;
    public InterableGet get_FullLadle = null!;

    /// <summary>The ball of mist over the pool.</summary>
    public Node go_Yanqiu = null!;

    private Node Cat => firstListenerMao.Node;

    /// <summary>
    /// All is true for an empty array, so the places must be filled in before ResumeMural asks, or
    /// the butterflies would count as set.
    /// </summary>
    private bool AreButterfliesSet => dropTip_Hudie.All(place => place.IsDropSuccess);

    private void WireMural()
    {
        // The mural needs a child named by the number of each item it accepts, with a
        // SpriteRenderer on it; the dropped pigment fades in that child.
        dropTip_huabi.OnDropItemEvent += (cell, _) => FadeIn(dropTip_huabi.Node.Find($"{(int)cell.ItemID}")!.Require<SpriteRenderer>(), PigmentFadeSeconds);
        dropTip_huabi.OnSuccess.Add(() =>
        {
            dropTip_Diewentuhao.SetVisable(true);
            sp_huabianLine.Node.IsActive = true;
            FadeIn(sp_huabianLine, OutlineFadeSeconds).Then(() => Play.CompleteHint(Hint.MuralColoured));
        });
        dropTip_Diewentuhao.OnDropItemEvent += (_, _) =>
        {
            jiashan.audio_shuiliu.Destroy();
            Play.Inventory.RemoveAllGoItem();
            Play.Story(Story.SealPressed);
        };
        dropTipDeng.OnDropItemEvent += (_, _) => ShowLanternLight();
        dropTipDeng.OnSuccess.Add(LightLantern);
        dropTip_Rope.OnDropItemEvent += (_, _) => CutRope();
        get_Dagger.OnGet.Add(() => dropTip_Keng.SetVisable(true));
        dropTip_Keng.OnDropItemEvent += (_, pit) => PlayAnimation(pit, () =>
        {
            dropTip_Seed.SetVisable(true);
            Play.CompleteHint(Hint.PitDug);
        });
        dropTip_Seed.OnDropItemEvent += (_, _) => PlantSeed();
        dropTip_flowerguduo.OnDropItemEvent += (_, _) => OpenFlower();
        foreach (var place in dropTip_Hudie)
            place.OnDropItemEvent += (_, _) => SetButterfly(place);
        jiashan.OnSuccess.Add(OnRockeryRuns);
        dropTip_Water_Piao.OnDropItemEvent += (_, _) =>
        {
            get_FullLadle.SetVisable(true);
            // The ladle can be seen while it fills but not taken until the animation ends; a save
            // made in between is put right in ResumeMural.
            get_FullLadle.CanGet = false;
            PlayAnimation(get_FullLadle, () => get_FullLadle.CanGet = true);
        };
    }

    /// <summary>
    /// Each condition reads what the objects, the inventory, the hints or the stories recorded, and
    /// its action jumps to the end of that step without replaying the animation.
    /// </summary>
    private void ResumeMural()
    {
        WhenRestored(() => dropTip_huabi.IsDropSuccess, () =>
        {
            sp_huabianLine.Node.IsActive = true;
            FinishIfBegun(true, Hint.MuralColoured);
        });
        WhenRestored(() => dropTipDeng.DroppedItems.Any(), ShowLanternLight);
        // Covers a save made after the last candle but before the pouch landed: the hint is still
        // open, so the fall is marked as played and the butterflies are shown at once.
        WhenRestored(() => dropTipDeng.IsDropSuccess && !Play.IsHintComplete(Hint.LanternLit), () =>
        {
            AnimationOf(get_Yanliao).MarkPlayed();
            ShowButterflies();
        });
        WhenRestored(() => dropTip_Rope.IsDropSuccess, () =>
        {
            firstListenerMao.IsListener = false;
            RopeCut();
        });
        WhenRestored(() => StoryCtrl.Ins.IsPlayEndStory(Story.CatGuarding), () => firstListenerMao.IsListener = false);
        WhenRestored(() => catGets.Any(get => get.Node.IsActive || Play.Inventory.HasEverHeld(get.ItemID)), () =>
        {
            Cat.IsActive = false;
            FinishIfBegun(true, Hint.CatMoved);
        });
        // Catches a ladle that was held before the flag was saved; GetLadle then sets the flag and
        // settles the sickle.
        WhenRestored(() => Play.Inventory.HasEverHeld(Item.Ladle) && !isGetPiao, GetLadle);
        WhenRestored(() => dropTip_Keng.IsDropSuccess, () =>
        {
            AnimationOf(dropTip_Keng).MarkPlayed();
            dropTip_Seed.SetVisable(!dropTip_Seed.IsDropSuccess);
            FinishIfBegun(true, Hint.PitDug);
        });
        WhenRestored(() => dropTip_Seed.IsDropSuccess, () =>
        {
            AnimationOf(dropTip_Seed).MarkPlayed();
            if (!dropTip_flowerguduo.IsDropSuccess)
                dropTip_flowerguduo.SetVisable(true);
            FinishIfBegun(true, Hint.SeedPlanted);
        });
        // Skipped once all the butterflies are set, because EndButterflies has to leave the flower
        // hidden.
        WhenRestored(() => dropTip_flowerguduo.IsDropSuccess && !AreButterfliesSet, () =>
        {
            anima_Flower.MarkPlayed();
            ShowOpenFlower();
            FinishIfBegun(true, Hint.BudWatered);
        });
        WhenRestored(() => dropTip_Hudie.Any(place => place.IsDropSuccess) && !AreButterfliesSet, () =>
            Array.ForEach(dropTip_Hudie, place => place.Node.Children[0].IsActive = place.IsDropSuccess));
        WhenRestored(() => AreButterfliesSet, () =>
        {
            anima_Hudie.MarkPlayed();
            EndButterflies();
            // The hint is completed by the EndChiwu message, which also starts the music and the
            // water again. Until then both must be silent, and the stories resume at whichever of
            // the two has not ended.
            if (!Play.IsHintComplete(Hint.ButterfliesFlown))
            {
                PauseBgm();
                jiashan.audio_shuiliu.Pause();
                PlayChained(Story.CarpLeaps, Story.StoneDragon);
            }
        });
        WhenRestored(() => jiashan.IsComplete && !Play.IsHintComplete(Hint.RockeryRuns), () =>
        {
            get_Malachite.SetVisable(!Play.Inventory.HasEverHeld(Item.Malachite));
            RockeryRuns();
        });
        WhenRestored(() => get_FullLadle is { Node.IsActive: true, CanGet: false }, () =>
        {
            AnimationOf(get_FullLadle).MarkPlayed();
            get_FullLadle.CanGet = true;
        });
        // Room 0 is outside the mural, so a pressed seal there means the move was cut short; the
        // inventory is emptied and the move made now.
        WhenRestored(() => dropTip_Diewentuhao.IsDropSuccess && SceneCtrl.Ins.SceneIndex.X == 0, () =>
        {
            Play.Inventory.RemoveAllGoItem();
            SceneCtrl.Ins.MoveToScene(Views.PaintedWell.X, Views.PaintedWell.Y);
        });
    }

    /// <summary>
    /// Clears the alpha before the fade so that the sprite starts unseen, and returns the tween so
    /// that callers can chain what follows.
    /// </summary>
    private static Tween FadeIn(SpriteRenderer sprite, float seconds)
    {
        sprite.Node.IsActive = true;
        sprite.Color = sprite.Color.WithAlpha(0);
        return sprite.FadeTo(1, seconds);
    }

    /// <summary>Each candle in its cup brings a third of the lantern's light.</summary>
    private void ShowLanternLight()
    {
        sr_Dengguang.Node.IsActive = true;
        // Counts the candles afresh, so it suits a drop and a restore alike: two give an alpha of
        // about 0.67, and the cap holds it at 1.
        sr_Dengguang.Color = sr_Dengguang.Color.WithAlpha(Math.Min(1, dropTipDeng.DroppedItems.Count() * CandleLight));
    }

    private void LightLantern()
    {
        get_Yanliao.SetVisable(true);
        get_LanternSeed.SetVisable(true);
        Sfx.Play("s4/s4_染料飞下来");
        anima_LanternSeed.Enabled = true;
        PlayAnimation(get_Yanliao, ShowButterflies);
    }

    private void ShowButterflies()
    {
        anima_LanternSeed.Enabled = false;
        // Butterflies already taken are left out, since a restore can come here after some were
        // collected.
        foreach (var butterfly in get_Hudies.Where(get => !Play.Inventory.HasEverHeld(get.ItemID)))
            butterfly.SetVisable(true);
        Play.CompleteHint(Hint.LanternLit);
    }

    private void CutRope()
    {
        firstListenerMao.IsListener = false;
        dropTip_Rope.SRendererGroup!.DoFade(0, RopeFadeSeconds).Then(RopeCut);
    }

    /// <summary>The rope is gone; until the cat has left after it, the story that sends her plays.</summary>
    private void RopeCut()
    {
        dropTip_Rope.SetVisable(false);
        isCutRipe = true;
        // GetLadle makes the same check from the other side, so whichever of the two steps comes
        // second removes the sickle.
        if (isGetPiao)
            Play.Inventory.RemoveGoItem(Item.Sickle);
        if (!catGets.Any(get => get.Node.IsActive || Play.Inventory.HasEverHeld(get.ItemID)))
            StoryCtrl.Ins.PlayStoryIfNever(Story.RopeCut);
    }

    private void HideCat()
    {
        // Shown before the fade, so that a save made during it already counts the cat as gone.
        Array.ForEach(catGets, get => get.SetVisable(true));
        Cat.Require<SpriteRendererGroup>().DoFade(0, RopeFadeSeconds).Then(() =>
        {
            Cat.IsActive = false;
            Play.CompleteHint(Hint.CatMoved);
        });
    }

    private void PlantSeed()
    {
        Timers.After(1, () => Sfx.Play("s4/s4_hua"), this);
        PlayAnimation(dropTip_Seed, () =>
        {
            dropTip_flowerguduo.SetVisable(true);
            PlayAnimation(dropTip_flowerguduo, () => Play.CompleteHint(Hint.SeedPlanted));
        });
    }

    private void OpenFlower()
    {
        dropTip_flowerguduo.SetVisable(false);
        anima_Flower.Node.IsActive = true;
        anima_Flower.PlayAutoEnd(() =>
        {
            ShowOpenFlower();
            Play.CompleteHint(Hint.BudWatered);
        });
    }

    /// <summary>The open flower keeps its place, with the butterflies about it and its three places for the paper ones.</summary>
    private void ShowOpenFlower()
    {
        // Repeats what OpenFlower did because a restore comes here directly.
        dropTip_flowerguduo.SetVisable(false);
        anima_Flower.Node.IsActive = true;
        anima_Hudie.Node.IsActive = true;
        foreach (var place in dropTip_Hudie)
            place.SetVisable(true);
    }

    private void SetButterfly(InterableDropTip place)
    {
        FadeIn(place.Node.Children[0].Require<SpriteRenderer>(), ButterflyFadeSeconds).Then(() =>
        {
            // With two of three places filled this stops here; the last one goes on to the flight.
            if (!AreButterfliesSet)
                return;

            // Input stays locked through the flight and is released just before the story starts.
            var hold = Play.LockInput();
            anima_Hudie.PlayAutoEnd(() =>
            {
                PauseBgm();
                jiashan.audio_shuiliu.Pause();
                hold.Release();
                Play.Story(Story.CarpLeaps);
                EndButterflies();
            });
        });
    }

    /// <summary>The butterflies are gone with the mist and the carp, and a stone dragon lies on the rockery.</summary>
    private void EndButterflies()
    {
        go_Yanqiu.IsActive = false;
        sp_YuLife.Node.IsActive = false;
        anima_Flower.Node.IsActive = false;
        anima_Hudie.Node.IsActive = false;
        Array.ForEach(dropTip_Hudie, place => place.SetVisable(false));
        feature_Dargon.SetVisable(true);
    }

    /// <summary>
    /// The live path only: a restore calls RockeryRuns itself, without the sound, and shows the
    /// malachite only if it was never held.
    /// </summary>
    private void OnRockeryRuns()
    {
        get_Malachite.SetVisable(true);
        Sfx.Play("s4/s4_jinli");
        RockeryRuns();
    }

    private void RockeryRuns()
    {
        Play.CompleteHint(Hint.RockeryRuns);
        UICtrl.Ins.SetVisableCanvas(true);
        StoryCtrl.Ins.PlayStoryIfNever(Story.CarpLives);
    }
}
