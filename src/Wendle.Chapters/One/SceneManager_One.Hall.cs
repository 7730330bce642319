/*
 * Runs the hall's puzzles on the pieces that its builder stored here, with WireHall for play and
 * ResumeHall for a restored game. Lighting every lamp changes the mirror's sign, and answering the
 * sign clears the glass, which can then be photographed with the camera or opened as a passage by
 * another drop. The photograph and the pendulum, in either order, set the tall clock going, and
 * the right time on it lets the jewellery box fall. The flags isTakePhotoActEnd and isZhongbaiPut
 * carry that progress between the steps.
 */
namespace Wendle.Chapters.One;

public sealed partial class SceneManager_One
{
    private const float JewelleryBoxLandsAt = 2.214f;

    public Light2D globalLight2d = null!;

    /// <summary>The light's intensity by the number of lamps lit.</summary>
    public Curve curve_lightIntensity = null!;

    /// <summary>The lamp stands.</summary>
    public List<InterableDropTip> dengjias = [];

    /// <summary>The mirror as it changes: its sign unlit, its sign lit, and its glass clear.</summary>
    public InterableDropTip dropTip_jingziFuwenNoLight = null!, dropTip_jingziFuwenLight = null!, dropTip_jingzi = null!;

    /// <summary>The way through the mirror.</summary>
    public SwitchScene btn_switchScene = null!;

    public InterableGet get_photo = null!;

    /// <summary>The pendulum's hook, the pendulum hanging still, and the pendulum swinging.</summary>
    public InterableDropTip zhongbaiDrop = null!;
    public Node go_zhongbai = null!;
    public Animator anima_zhongbailoop = null!;

    /// <summary>The jewellery box, and the clock that lets it fall.</summary>
    public InterableSwap swap_zhubaohe = null!;
    public TimeClock timeClock_Zhubaohe = null!;

    /// <summary>The blinds.</summary>
    public InterableDropTip dropTip_baiyechuang = null!;

    /// <summary>The case, what it says while shut, and the places of its three buttons.</summary>
    public InterableSwap swap_pixiang = null!;
    public InterableClickTip clickTip_Pixiang = null!;
    public InterableDropTip dropTip_Kouzi1 = null!, dropTip_Kouzi2 = null!, dropTip_Kouzi3 = null!;

    /// <summary>The matches.</summary>
    public InterableGet get_Huochai = null!;

    private InterableDropTip[] Buttons => [dropTip_Kouzi1, dropTip_Kouzi2, dropTip_Kouzi3];

    /// <summary>
    /// Subscribes the handlers, so it needs the fields and the full list of lamps in place, and
    /// must run once.
    /// </summary>
    private void WireHall()
    {
        get_Huochai.OnGet.Add(() => Play.Story(Story.MatchesFound));
        dengjias.ForEach(lamp => lamp.OnDropItemEvent += (_, _) => LightLamp());
        dropTip_baiyechuang.OnDropItemEvent += (_, blinds) => PlayAnimation(blinds);
        dropTip_jingziFuwenLight.OnDropItemEvent += (_, sign) => PlayAnimation(sign, ClearMirror);
        Array.ForEach(Buttons, button => button.OnDropItemEvent += (_, _) => CheckPixiang());
        zhongbaiDrop.OnDropItemEvent += (_, _) => HangPendulum();
        timeClock_Zhubaohe.OnSuccessEvent += StrikeClock;
        dropTip_jingzi.OnDropItemEvent += (_, mirror) =>
        {
            CameraCtrl.Ins.ExitFocusView();
            PlayAnimation(mirror, OpenPassage);
        };
    }

    private void ResumeHall()
    {
        // AnimationOf is called here, as the step is registered, and not when it fires, so both
        // targets must already have their animations.
        foreach (var target in new[] { dropTip_baiyechuang, dropTip_jingzi })
            WhenRestored(() => target.IsDropSuccess, AnimationOf(target).MarkPlayed);
        // ClearMirror hides the sign, so a sign that was answered but is still active means the
        // game was left during its animation. The step is finished now.
        WhenRestored(() => dropTip_jingziFuwenLight is { IsDropSuccess: true, Node.IsActive: true }, ClearMirror);
        WhenRestored(() => isTakePhotoActEnd, () =>
        {
            AnimationOf(get_photo).MarkPlayed();
            FinishIfBegun(true, Hint.PhotographTaken);
            StoryCtrl.Ins.PlayStoryIfNever(Story.PhotographDevelops);
        });

        // The camera has been used, and the picture was still being taken.
        var bar = Play.Inventory;
        // PressShutter takes the camera off the bar before the story starts, and DropPhotograph
        // sets the flag later; this condition describes the gap between them.
        WhenRestored(() => !isTakePhotoActEnd && bar.HasEverHeld(Item.Camera) && bar.FindGoItem(Item.Camera) is null, TakePhotograph);
        WhenRestored(() => isZhongbaiPut && isTakePhotoActEnd, DoZhongbaiAnima);
        WhenRestored(() => timeClock_Zhubaohe.IsSuccessed, () =>
        {
            // The box is put where StrikeClock's fall would have ended.
            swap_zhubaohe.Node.SetLocalPosXYZ(XYZ.Y, JewelleryBoxLandsAt);
            FinishIfBegun(true, Hint.ClockSet);
        });
        WhenRestored(() => !dropTip_jingzi.IsDropSuccess, btn_switchScene.Hide);
        WhenRestored(() => dropTip_jingzi.IsDropSuccess, () =>
        {
            btn_switchScene.Show();
            FinishIfBegun(true, Hint.MirrorOpened);
        });
    }

    private void LightLamp()
    {
        // Counted afresh from the lamps at each drop, so there is no separate total to keep in
        // step. With three lamps, the second drop gives 2, brightens the light and stops below;
        // the third goes on to the mirror.
        int lit = dengjias.Count(lamp => lamp.IsDropSuccess);
        globalLight2d.Intensity = curve_lightIntensity.Evaluate(lit);
        if (lit < dengjias.Count)
            return;

        // The matches stay on the bar until the last lamp is lit, as the others still need them.
        Play.Inventory.RemoveGoItem(Item.Matches);
        dropTip_jingziFuwenNoLight.SetVisable(false);
        dropTip_jingziFuwenLight.SetVisable(true);
        Play.CompleteHint(Hint.LampsLit);
    }

    /// <summary>
    /// Reached after the sign's animation in play, or directly from ResumeHall.
    /// </summary>
    private void ClearMirror()
    {
        dropTip_jingziFuwenLight.SetVisable(false);
        dropTip_jingzi.SetVisable(true);
        Play.CompleteHint(Hint.MirrorCleared);
    }

    /// <summary>
    /// Runs after each button is placed, so the three can go in any order and the last one opens
    /// the case.
    /// </summary>
    private void CheckPixiang()
    {
        if (!Buttons.All(button => button.IsDropSuccess))
            return;

        swap_pixiang.ForceSwitch(true);
        swap_pixiang.canSwap = true;
        clickTip_Pixiang.SetVisable(false);
        Play.CompleteHint(Hint.CaseOpened);
    }

    private void PressShutter(ItemId camera)
    {
        // ClearMirror is what shows the mirror's node, so an inactive one means the glass is not
        // yet clear. Returning here leaves the camera on the bar for another try.
        if (!dropTip_jingzi.Node.IsActive)
        {
            Play.Story(Story.NothingToPhotograph);
            return;
        }

        // The camera can be used from the bar while a close-up is open, which would hide the picture being taken.
        UICtrl.Ins.UICtrl_Feature.OpenPanel?.Hide();
        Play.Inventory.RemoveGoItem(camera);
        TakePhotograph();
    }

    /// <summary>
    /// Brings the view to the mirror from wherever the camera was used, leaving any focus first.
    /// ResumeHall also calls it to repeat an interrupted picture, when the camera is already gone.
    /// </summary>
    private static void TakePhotograph()
    {
        CameraCtrl.Ins.ExitFocusView();
        SceneCtrl.Ins.MoveToScene(Views.Mirror.X, Views.Mirror.Y);
        Play.Story(Story.Shutter);
    }

    private void DropPhotograph()
    {
        // Set before the call below, which does nothing without it.
        isTakePhotoActEnd = true;
        DoZhongbaiAnima();
        get_photo.SetVisable(true);
        PlayAnimation(get_photo, () => Play.CompleteHint(Hint.PhotographTaken));
        // Input is held for 0.3 seconds, so that the player cannot start anything between the
        // picture's appearance and its story.
        var hold = Play.LockInput();
        Timers.After(0.3f, () =>
        {
            hold.Release();
            Play.Story(Story.PhotographDevelops);
        });
    }

    private void HangPendulum()
    {
        zhongbaiDrop.Node.Children[0].IsActive = true;
        isZhongbaiPut = true;
        DoZhongbaiAnima();
        Play.CompleteHint(Hint.PendulumHung);
    }

    /// <summary>The clock goes, and can be set, once it has its pendulum and the photograph has shown the time.</summary>
    private void DoZhongbaiAnima()
    {
        // HangPendulum and DropPhotograph both call this after setting their own flag, so
        // whichever comes second gets past this check and starts the clock.
        if (!isZhongbaiPut || !isTakePhotoActEnd)
            return;

        go_zhongbai.IsActive = false;
        anima_zhongbailoop.Node.IsActive = true;
        anima_zhongbailoop.Node.Require<AudioPlayer>().Play(Views.TallClock);
        // A clock already solved stays locked when a restored game comes through here.
        timeClock_Zhubaohe.canOperation = !timeClock_Zhubaohe.IsSuccessed;
    }

    private void StrikeClock()
    {
        // Play may return null, and then there is no node to put the audio source on.
        Sfx.Play("s1/s1_baozhong")?.Node.Add<SceneAudioSource>();
        swap_zhubaohe.SetVisable(true);
        swap_zhubaohe.Node.MoveLocalYTo(JewelleryBoxLandsAt, 0.4f).Eased(Ease.InCubic).Then(() =>
        {
            Sfx.Play(Cue.Landing, 0.45f);
            Play.CompleteHint(Hint.ClockSet);
        });
    }

    /// <summary>
    /// Runs once the mirror's animation is over; until the mirror is answered, ResumeHall keeps
    /// this exit hidden.
    /// </summary>
    private void OpenPassage()
    {
        btn_switchScene.Show();
        Play.CompleteHint(Hint.MirrorOpened);
    }
}
