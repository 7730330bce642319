namespace Wendle.Chapters.Five.Puzzles;

/// <summary>
/// The hopscotch in the hall and his magician's hat: each square in turn takes what its chalk shows, the hat bursts, and the
/// square gives a present. Only the next square glows and takes a drop.
/// </summary>
public sealed class Fifth_PlaneHome : Component
{
    private const string Burst = "魔术帽礼花";
    private const float PrizeAfter = 3.5f;

    public Animator anima_lihua = null!;
    public List<Data> datas = [];

    /// <summary>The step that each square completes, in order.</summary>
    public List<HintId> hints = [];

    /// <summary>Where the hopscotch tune is heard.</summary>
    public Int2 view;

    /// <summary>A square that took its item but whose present a save caught still inside the hat gives it now.</summary>
    public void Resume()
    {
        foreach (var (i, square) in datas.Index())
        {
            bool isGot = Play.Inventory.HasEverHeld(square.get.ItemID);
            if (square.drop.IsDropSuccess && !isGot && !square.get.Node.IsActive)
                GivePrize(i);
            if (isGot && i + 1 < datas.Count && !datas[i + 1].drop.IsDropSuccess)
                datas[i + 1].drop.SetVisable(true);
        }
    }

    protected override void OnStart()
    {
        foreach (var (i, square) in datas.Index())
        {
            square.drop.OnDropItemEvent += (_, _) => Celebrate(i);
            if (i + 1 < datas.Count)
                square.get.OnGet.Add(() => datas[i + 1].drop.SetVisable(true));
        }
    }

    private void Celebrate(int square)
    {
        anima_lihua.Enabled = true;
        anima_lihua.Play(Burst);
        Sfx.Play(Cues.Fireworks);
        Timers.After(anima_lihua.CurrentLength, () => anima_lihua.Enabled = false, this);
        Timers.After(PrizeAfter, () => GivePrize(square), this);
    }

    private void GivePrize(int square)
    {
        datas[square].get.SetVisable(true);
        if (square == 0)
        {
            var tune = GameManager.AudioMgr.PlayAudioOneShot(Cues.Hopscotch, group: AudioManager.MixerGroup.Feijige);
            tune?.Node.Add<SceneAudioSource>().SetBaseScene(view.X, view.Y);
        }

        Play.CompleteHint(hints[square]);
    }

    /// <summary>A square and the present it gives.</summary>
    public sealed class Data
    {
        public InterableDropTip drop = null!;
        public InterableGet get = null!;
    }
}
