namespace Wendle.Chapters.Five.CloseUps;

/// <summary>The river god's question: which of his three axes did she drop? Whichever she names, he gives all three.</summary>
public sealed class Fifth_UISelection : UI_PanelFeatureBase
{
    private const string Murmur = "s5/s5_河神";
    private const string Sinks = "s5/s5_河神2";
    private const int RiseAnimation = 1505;

    private static readonly string Golden = Wording.Over("年轻的守护者哟，你掉的是这把金斧头？", "Young keeper, is it this golden axe that you dropped?");
    private static readonly string Others = Wording.Over("还是这把银斧头？还是这把铁斧头呢？", "Or this silver one? Or this iron one?");

    public Text textInfo = null!;
    /// <summary>The buttons' groups, faded in together.</summary>
    public List<CanvasGroup> cg_btns = [];
    public List<ButtonPlus> btns = [];
    public ItemId[] fuTouIDs = [];

    private bool isAnswered;

    /// <summary>Every text that it shows, for the typeface.</summary>
    public static string Texts => Golden + Others;

    protected override void OnStart() => btns.ForEach(button => button.OnClick.Add(Answer));

    protected override void ShowView()
    {
        base.ShowView();
        isAnswered = false;
        m_CG.SetCanvasGroup(0, false, true);
        m_CG.FadeTo(1, 0.3f).Then(() => m_CG.Interactable = true);
        cg_btns.ForEach(group => group.SetCanvasGroup(0, false, false));
        SetBars(false);
        Timers.After(0.8f, () => Sfx.Play(Murmur), this);
        Say(Golden);
        Timers.After(5, () => Say(Others).Then(() =>
            Timers.After(4.8f, ShowButtons, this)), this);
    }

    protected override void HideView()
    {
        m_CG.FadeLinearly(0, 0.9f).Then(() => m_CG.SetInteractive(false));
        m_CG.BlocksPointer = false;
        SetBars(true);
        UICtrl.Ins.UICtrlView_Focus.WithdrawBackOverPages(Hide);
        SetBlur(false);
    }

    /// <summary>Only the first press counts: the panel fades for almost a second, and a second press must not give the axes twice.</summary>
    private void Answer()
    {
        if (isAnswered)
            return;

        isAnswered = true;
        StoryCtrl.Ins.Destroy(RiseAnimation);
        foreach (var axe in fuTouIDs)
            Play.Inventory.AddGoItem(axe);
        Play.SaveScene();
        Play.Story(Story.AllThree);
        Sfx.Play(Sinks);
        Hide();
    }

    private void ShowButtons()
    {
        foreach (var group in cg_btns)
            group.FadeTo(1, 1).Then(() => group.SetCanvasGroup(interactable: true, blocksRaycasts: true));
    }

    private Tween Say(string line)
    {
        textInfo.Content = line;
        textInfo.SetAlpha(0);
        return textInfo.FadeTo(1, 0.5f).Eased(Ease.Linear);
    }

    private static void SetBars(bool isShown)
    {
        var ui = UICtrl.Ins;
        ui.UI_AdCtrl.SetShown(isShown);
        ui.UICtrlView_ObjList.SetShown(isShown);
        ui.UICtrlView_Focus.SetShown(isShown);
    }
}
