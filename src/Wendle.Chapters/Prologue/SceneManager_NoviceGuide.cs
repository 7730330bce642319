namespace Wendle.Chapters.Prologue;

/// <summary>The prologue's guide: one fixed chain of steps, each of which makes only the next object usable. Nothing is saved.</summary>
public sealed partial class SceneManager_NoviceGuide : SceneManagerBase
{
    public Image imgFinger = null!;
    public Button btnLeft = null!;
    public Button btnRight = null!;
    public Button btnBack = null!;

    /// <summary>The parcel.</summary>
    public InterableSwap swap_Hezi = null!;

    /// <summary>The lacquer box and the letter, as they lie on the desk.</summary>
    public InterableFeature interableFeature = null!, interableFeature_xin = null!;

    /// <summary>The scissors, the card, the iron and its cord.</summary>
    public InterableGet get_jiandao = null!, get_ka = null!, get_dianyundou = null!, get_dianxian = null!;

    /// <summary>The envelope, the socket and the hot iron.</summary>
    public InterableDropTip dropTip_Xinfeng = null!, dropTip_Wall = null!, dropTip_Yundou = null!;

    /// <summary>Where the finger points while the letter is read.</summary>
    public Node xinTransPos = null!;

    /// <summary>Where the finger points at the envelope in the box: its seal, so that the hand leaves the writing on it in view.</summary>
    public Node xinfengTapPos = null!;

    public NewGuide_UIXin uiXin = null!;
    public NewGuide_UIHezi uiHezi = null!;

    private UIObjItem itemJiandao = null!, itemKa = null!, itemDianxian = null!, itemYundou = null!, itemYundouOK = null!;
    private MyAudioSource? smoke;

    private static UICtrlView_ObjInfo ItemCloseUp => UICtrl.Ins.UICtrlView_ObjInfo;

    protected override void OnStart()
    {
        base.OnStart();
        StoryCtrl.Ins.OnItemStartStoryEvent += OnStartStoryEvent;
        OnMessage(Message.StartGuide, () => StartRoutine(IEDoGuide()));
        OnMessage(Message.EnterScetion1, LoadNextScene);
        OnStoryEnd(Story.EnvelopeFound, AskForScissors);
        OnStoryEnd(Story.LetterRead, AskForCard);
        OnStoryEnd(Story.CardIsBlank, AskForIron);
        ItemCloseUp.OnPanelState += UiCtrlView_ObjInfo_OnPanelState;
        uiHezi.OnSuccess.Add(OnBoxOpened);
        uiXin.OnChangePage.Add(OnPageTurned);
        dropTip_Xinfeng.OnDropItemEvent += (_, _) => OnEnvelopeCut();
        dropTip_Wall.OnDropItemEvent += (_, _) => OnIronPluggedIn();
        dropTip_Yundou.OnDropItemEvent += (_, _) => OnCardWarmed();

        // Before the story rather than after it, so that a tap just as it ends cannot get ahead of the guide.
        LockEverything();
        Play.Story(Story.Opening);
        PlayBgm(Cue.ChapterMusic);
    }

    private void LockEverything()
    {
        foreach (var pickUp in new[] { get_jiandao, get_ka, get_dianyundou, get_dianxian })
            pickUp.Interactable = pickUp.CanGet = false;
        interableFeature.Interactable = interableFeature_xin.Interactable = false;
        btnLeft.Interactable = btnRight.Interactable = btnBack.Interactable = false;
    }

    private void OnStartStoryEvent(StoryId storyID) => FallSilent();

    private void UiCtrlView_ObjInfo_OnPanelState(bool isOpen, ItemId itemID)
    {
        if (isOpen)
            SetFinger(true, OnItemPicture);

        Action? step = (isOpen, itemID) switch
        {
            (true, Item.Scissors or Item.Card) => () => Say(Tip.PutAway),
            (false, Item.Scissors) => AskToCutEnvelope,
            (false, Item.Card) => OnCardSeen,
            (true, Item.Iron) => AskToFitCord,
            (true, Item.CordedIron) => OnCordFitted,
            (false, Item.CordedIron) => AskToPlugIn,
            _ => null,
        };
        step?.Invoke();
    }
}
