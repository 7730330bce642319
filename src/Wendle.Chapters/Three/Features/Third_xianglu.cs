namespace Wendle.Chapters.Three.Features;

/// <summary>
/// The incense burner, seen from above in the court: rainwater and a heating pack in its bowl make it steam and turn over, and
/// the five-element box comes out.
/// </summary>
public sealed class Third_xianglu : GoFeatureBase, ISerializationData
{
    /// <summary>Where the lid lies, set aside, whenever the burner is looked into.</summary>
    private static readonly Vector3 LidAside = new(1.251f, -0.326f, 0);

    public Node linkTransGaizi = null!;
    public InterableDropTip dropTip_Xianglu = null!;
    public SpriteRenderer water = null!, ziRedai = null!;
    public Node go_Smoke = null!, go_WuxingOpen = null!;

    /// <summary>What opens the five-element box, shown once the burner has turned over.</summary>
    public InterableBase feature_Wuxing = null!;

    private bool isOpen;

    public bool IsWater { get; private set; }

    public bool IsZirebao { get; private set; }

    public bool IsComplete { get; private set; }

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationData? record))
            (IsWater, IsZirebao, IsComplete) = (record.IsWater, record.IsZirebao, record.IsComplete);
    }

    public void SaveData() => new SerializationData { IsWater = IsWater, IsZirebao = IsZirebao, IsComplete = IsComplete }.Save(GetUUID());

    public string GetUUID() => SaveKey.Plain(this);

    public override void ShowSelf()
    {
        base.ShowSelf();
        if (Vector3.Distance(linkTransGaizi.LocalPosition, LidAside) < 0.1f)
            return;

        linkTransGaizi.LocalPosition = LidAside;
        if (isOpen)
            return;

        isOpen = true;
        GameManager.AudioMgr.PlayAudioOneShot("s3/s3_fanban", randomPitch: new MinMaxFloat(1.3f, 1.5f));
    }

    /// <summary>The five-element box has been opened: what opens it goes.</summary>
    public void SuccessOpen() => feature_Wuxing.SetVisable(false);

    protected override void OnStart()
    {
        if (IsComplete)
        {
            go_WuxingOpen.IsActive = true;
            return;
        }

        Show(water, IsWater);
        Show(ziRedai, IsZirebao);
        dropTip_Xianglu.OnDropItemEvent += (cell, _) => Pour(cell.ItemID);
    }

    private static void Show(SpriteRenderer sprite, bool isIn)
    {
        sprite.Node.IsActive = isIn;
        sprite.Color = sprite.Color with { A = isIn ? 1 : 0 };
    }

    private void Pour(ItemId item)
    {
        if (item == Item.MugOfWater)
        {
            IsWater = true;
            FadeIn(water, 0.4f);
        }
        else if (item == Item.HeatingPack)
        {
            IsZirebao = true;
            FadeIn(ziRedai, 0.3f);
        }

        if (IsWater && IsZirebao)
            Steam();
    }

    private static void FadeIn(SpriteRenderer sprite, float seconds)
    {
        sprite.Node.IsActive = true;
        sprite.FadeTo(1, seconds);
    }

    private void Steam()
    {
        var hold = Play.LockInput();
        UICtrl.Ins.SetVisableCanvas(false);
        go_Smoke.IsActive = true;
        ziRedai.FadeTo(0, 3.1f).Eased(Ease.Linear).Delayed(0.5f);
        water.FadeTo(0, 3.5f).Eased(Ease.Linear).Delayed(0.5f);
        Sfx.Play("s3/s3_smokefanzhuan");
        Timers.After(3.5f, () =>
        {
            Sfx.Play("s3/s3_fanban");
            UICtrl.Ins.SetVisableCanvas(true);
            go_Smoke.IsActive = false;
            hold.Release();
            TurnOver();
        });
    }

    /// <summary>Turned over with the five-element box out; so a save while it steamed, with both in the bowl, finds it.</summary>
    public void TurnOver()
    {
        Show(water, false);
        Show(ziRedai, false);
        go_WuxingOpen.IsActive = true;
        feature_Wuxing.SetVisable(true);
        IsComplete = true;
        Play.CompleteHint(Hint.BurnerSteamed);
    }

    public sealed class SerializationData : SerializableDataBase
    {
        public bool IsWater;
        public bool IsZirebao;
        public bool IsComplete;
    }
}
