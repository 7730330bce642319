namespace Wendle.Chapters.Four.Puzzles;

/// <summary>
/// The wooden figure in the pillar, close up: five points, each taking the needle whose head shows its sense. With all five in,
/// the wooden heart in its chest comes free.
/// </summary>
public sealed class Fourth_Body : GoFeatureBase, ISerializationData, IADable
{
    private const float GlowSeconds = 1;
    private const float NeedleSeconds = 0.3f;
    private const float HeartSeconds = 0.5f;

    private static readonly ItemId[] Needles = [(ItemId)4212, (ItemId)4213, (ItemId)4214, (ItemId)4215, (ItemId)4216];

    /// <summary>The figure seen in the pillar, which opens this.</summary>
    public InterableFeature feature_yaodai = null!;

    /// <summary>The gift place that waits for the heart.</summary>
    public InterableDropTip dropTip_girl_woodHeart = null!;

    public InterableGet get_Heart = null!;
    public BodyData[] bodyDatas = [];
    public List<Tween> listTws = [];

    public bool RequestReset { get; set; }

    public bool IsComplete { get; set; }

    private bool IsWorthSkipping => feature_yaodai.Node.IsActive && dropTip_girl_woodHeart.Node.IsActive;

    public override void ShowSelf()
    {
        base.ShowSelf();
        listTws.ForEach(glow => glow.Restart());
        if (IsWorthSkipping)
            this.OfferSkip();
    }

    public override void HideSelf()
    {
        base.HideSelf();
        listTws.ForEach(glow => glow.Pause());
        this.WithdrawSkip();
    }

    /// <summary>Every point takes its needle, and the heart comes free.</summary>
    public void DoComplete()
    {
        foreach (var point in bodyDatas.Where(point => !point.dropTip.IsDropSuccess))
        {
            (point.dropTip.IsDropSuccess, point.dropTip.CanDrop) = (true, false);
            ShowNeedle(point, fade: false);
        }

        Check();
    }

    public void ResetState()
    {
    }

    /// <summary>The heart comes free once every point has taken its needle, which each point's drop says, and a save keeps.</summary>
    public void Check()
    {
        if (IsComplete || !bodyDatas.All(point => point.dropTip.IsDropSuccess))
            return;

        this.WithdrawSkip();
        var hold = Play.LockInput();
        var heart = get_Heart.Node.Require<SpriteRenderer>();
        get_Heart.SetVisable(true);
        heart.Color = heart.Color.WithAlpha(0);
        heart.FadeTo(1, HeartSeconds).Looping(3, LoopStyle.BackAndForth).Then(() =>
        {
            hold.Release();
            get_Heart.ForceGet();
            IsComplete = true;
            foreach (var needle in Needles)
                Play.Inventory.RemoveGoItem(needle);
            Play.SaveScene();
        });
    }

    public void RestoneData() => this.RestoreCompletion(GetUUID());

    public void SaveData() => this.SaveCompletion(GetUUID());

    public string GetUUID() => SaveKey.Encode(Name);

    protected override void OnStart()
    {
        foreach (var point in bodyDatas)
        {
            if (point.dropTip.IsDropSuccess)
                ShowNeedle(point, fade: false);
            else
                point.dropTip.OnDropItemEvent += (_, _) => ShowNeedle(point, fade: true);
        }

        // A figure saved with every needle in, before its heart came, frees it now.
        if (!IsComplete)
            Check();
    }

    private void ShowNeedle(BodyData point, bool fade)
    {
        point.sp_Light.Node.IsActive = point.sp_Zhen.Node.IsActive = true;
        point.sp_Light.Color = Color.White.WithAlpha(0);
        listTws.Add(point.sp_Light.FadeTo(1, GlowSeconds).Looping(Tween.Forever, LoopStyle.BackAndForth).Kept());
        if (!fade)
        {
            point.sp_Zhen.Color = Color.White;
            return;
        }

        point.sp_Zhen.Color = Color.White.WithAlpha(0);
        point.sp_Zhen.FadeTo(1, NeedleSeconds).Then(Check);
    }

    /// <summary>A point: where its needle is dropped, the needle shown in it, and its glow.</summary>
    public sealed record BodyData(InterableDropTip dropTip, SpriteRenderer sp_Zhen, SpriteRenderer sp_Light);
}
