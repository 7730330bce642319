namespace Wendle.Chapters.Three;

public sealed partial class SceneManager_Thrid
{
    private const int Hot = 0, Off = 1;

    /// <summary>The lever tap (a picture for each of its places), its water, the code that the steam brings out, and the steam.</summary>
    public Node go_switch = null!;
    public Node go_water = null!;
    public SpriteRenderer spPw = null!;
    public ParticleEmitter part_Smoke = null!;
    public int currSwitchIndex = Off;
    public Tween? twshowSpPw, twhideSpPw;

    /// <summary>The box sunk in the basin, and the box lifted out.</summary>
    public ObjClick clickHezi = null!;
    public Node goHezi = null!;

    /// <summary>Saved, since nothing else remembers that the box was lifted out.</summary>
    public bool isBoxLifted;

    private AudioPlayer WaterLoop => go_switch.Require<AudioPlayer>();

    private void WireWashroom()
    {
        part_Smoke.IsEmitting = false;
        EventListener.Execute(go_switch).OnBeginDrag.Add(pointer => TurnTap(pointer.Delta.X));
        clickHezi.OnClick += _ => LiftBox();
    }

    private void ResumeWashroom()
    {
        // The loop comes back from a save playing; the lever's place says whether it should.
        WhenRestored(() => true, () => ShowTap(fromSave: true));
        WhenRestored(() => isBoxLifted, () =>
        {
            clickHezi.Node.IsActive = false;
            goHezi.IsActive = true;
            goHezi.Require<SpriteRendererGroup>().SetAlpha(1);
        });
    }

    private void TurnTap(float dx)
    {
        currSwitchIndex = Math.Clamp(currSwitchIndex + Math.Sign(dx), Hot, 2);
        Sfx.Play("s3/s3_openSLT");
        ShowTap(fromSave: false);
        if (currSwitchIndex == Hot)
        {
            part_Smoke.IsEmitting = true;
            if (spPw.Color.A < 0.3f)
            {
                twshowSpPw = spPw.FadeTo(1, 2).Eased(Ease.Linear).Delayed(3).Then(() => Play.CompleteHint(Hint.MirrorSteamed));
                if (twhideSpPw is { IsPlaying: true })
                    twhideSpPw.Kill();
            }

            return;
        }

        part_Smoke.IsEmitting = false;
        if (twshowSpPw is { IsPlaying: true })
            twshowSpPw.Kill();
        if (spPw.Color.A > 0.6f)
            twhideSpPw = spPw.FadeTo(0, 3).Eased(Ease.Linear);
    }

    private void ShowTap(bool fromSave)
    {
        go_water.IsActive = currSwitchIndex != Off;
        if (currSwitchIndex == Off)
            WaterLoop.Pause();
        else if (!fromSave)
            WaterLoop.Play(Views.Sinks);
        foreach (var (i, place) in go_switch.Children.Index())
            place.IsActive = i == currSwitchIndex;
    }

    private void LiftBox()
    {
        Sfx.Play("s3/s3_hzchushui");
        isBoxLifted = true;
        clickHezi.Node.IsActive = false;
        goHezi.IsActive = true;
        var group = goHezi.Require<SpriteRendererGroup>();
        group.DoFade(0, 1, 0.3f);
    }
}
