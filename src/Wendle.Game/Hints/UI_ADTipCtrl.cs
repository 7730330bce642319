/*
 * Connects the hint buttons to an ADTipModel and sends out requests for rewarded adverts, its own
 * and those of other callers of ShowAD. OnStart loads the chapter's hints, and OnMoveNewRoom must
 * follow before the room list holds any. Opening the view moves the model's cursor to the first
 * open hint, and assigning CurrADData draws a hint. An advert unlocks a hint, while
 * CompleteAndRemoveTipAD marks it solved.
 */
using Wendle.Sdk.Publisher;

namespace Wendle.Game.Hints;

/// <summary>The hint panel. It is also the game's one road to a rewarded advert.</summary>
public sealed class UI_ADTipCtrl : InstantPanel
{
    private const string StickerAtlas = "tiezhi";
    private const string LockedSticker = "think";
    private const int HintsPerChapter = 1000;

    public Image imgEmoji = null!;
    public Button btn_OpenADPanel = null!;
    public Button btn_CloseADPanel = null!;
    public CanvasGroup cg_ADPanel = null!;
    public Image img_ADTip = null!;
    public Button btn_ShowADTip = null!;
    public Button btn_NextAD = null!;
    public Button btn_PrveAD = null!;
    public CanvasGroup cgTip = null!;
    public Text textTip = null!;
    public bool isADShow;

    private readonly ADTipModel model = new();
    private bool isModelReady;
    private ADItemData? currADData;
    private Action? OnADRewardCallback;
    private bool isGetReward;
    private bool isViewOpen;

    /// <summary>A step was solved. The scene save listens.</summary>
    public event Action? OnCompleteTask;

    /// <summary>The hint view opened (true) or closed.</summary>
    public event Action<bool>? OnPanelStateChange;

    /// <summary>The hint in view. Setting it to null keeps the one that is shown.</summary>
    public ADItemData? CurrADData
    {
        get => currADData;
        set
        {
            if (value is not null)
                Display(currADData = value);
        }
    }

    public void CompleteAndRemoveTipAD(HintId adID)
    {
        // A hint that is already complete is not saved again, yet OnCompleteTask is still raised
        // below. For a new one the hint is saved before the listeners run.
        if (!model.IsCompleteInAnyRoom(adID))
        {
            model.CompleteAD(adID);
            model.SaveData();
            // Completing has moved the cursor to the room's first open hint, so an open view must
            // be redrawn to match.
            if (isViewOpen)
                CurrADData = model.GetCurrentAD();
        }

        OnCompleteTask?.Invoke();
    }

    public bool CheckCompleteTask(HintId adID) => model.CheckIsComplete(adID);

    public bool IsCompleteInAnyRoom(HintId adID) => model.IsCompleteInAnyRoom(adID);

    public void OnMoveNewRoom(int room)
    {
        // Before OnStart has filled the model the call still goes on: the room list comes out
        // empty and the open button is hidden.
        if (!isModelReady)
            MyLog.LogError("model 数据为null");

        model.OnChangeTargetRoomADTip(room);
        btn_OpenADPanel.Node.IsActive = model.listCurrRoomADDatas.Count > 0;
    }

    /// <summary>Asks for a rewarded advert. The callback runs only if the reward is given.</summary>
    public void ShowAD(Action onReward)
    {
        // Kept in a field because OnCloseRewardADEvent reads it too; a later request replaces it.
        OnADRewardCallback = onReward;
        VornSDKManager.Instance.ShowReward(() =>
        {
            Log.Info("激励视频下发成功");
            OnADRewardCallback?.Invoke();
            cgTip.SetShown(false);
        });
    }

    public void OpenADPanel()
    {
        if (!model.LocaltionFirstTask(out var first))
            return;

        SetViewOpen(true);
        CurrADData = first;
    }

    public void CloseADPanel() => SetViewOpen(false);

    public void OnShowADTip() => ShowAD(() =>
    {
        // The hint is looked up when the reward comes, so it is the one under the cursor at that
        // moment.
        if (model.GetCurrentAD() is not { } hint)
            return;

        // Set before the redraw, which chooses the picture and buttons by it. The object is also
        // in the chapter's list, so SaveData includes the change.
        hint.UnLock = true;
        CurrADData = hint;
        model.SaveData();
        Sfx.Play(Cue.HintUnlocked);
    });

    public void OnGetRewardADEvent()
    {
        MyLog.Log("获得奖励");
        // OnCloseRewardADEvent checks this flag before it runs the stored callback.
        isGetReward = true;
    }

    public void OnCloseRewardADEvent()
    {
        MyLog.Log("关闭广告");
        if (isGetReward)
            OnADRewardCallback?.Invoke();
        cgTip.SetShown(false);
        SceneGlobalMgr.Ins.SetEventSystem(true);
    }

    public void OnRewardFailEvent(string msg)
    {
        MyLog.Log("广告加载错误信息: " + msg);
        SceneGlobalMgr.Ins.SetEventSystem(true);
        textTip.Content = Wording.Over("广告准备中请稍后重试", "The advert is not ready. Try again shortly.");
        cgTip.SetShown(true);
        Timers.After(1.2f, () => cgTip.SetShown(false), this);
    }

    protected override void OnStart()
    {
        int chapter = SceneManagerBase.Chapter.SceneIndex;
        // Both bounds are excluded: chapter 3 gives 3000 and 4000, and so takes ids 3001 to 3999.
        model.Init(chapter, new Int2(chapter * HintsPerChapter, (chapter + 1) * HintsPerChapter));
        isModelReady = true;

        btn_OpenADPanel.OnClick.Add(OpenADPanel);
        btn_CloseADPanel.OnClick.Add(CloseADPanel);
        btn_ShowADTip.OnClick.Add(OnShowADTip);
        btn_NextAD.OnClick.Add(() => CurrADData = model.NextAD());
        btn_PrveAD.OnClick.Add(() => CurrADData = model.PrveAD());
        btn_NextAD.Node.IsActive = btn_PrveAD.Node.IsActive = false;
        DialogSystem.Ins.OnBeginDialogEvent += _ => Hide();
        DialogSystem.Ins.OnEndDialogEvent += Show;
        cgTip.SetShown(false);
    }

    private void SetViewOpen(bool isOpen)
    {
        // Repeated calls stop here, so listeners hear only real changes and a fade is not started
        // twice.
        if (isViewOpen == isOpen)
            return;

        isViewOpen = isOpen;
        btn_OpenADPanel.Node.IsActive = !isOpen;
        _ = isOpen ? cg_ADPanel.FadeIn(FadeSeconds) : cg_ADPanel.FadeOut(FadeSeconds);
        OnPanelStateChange?.Invoke(isOpen);
    }

    /// <summary>
    /// Takes the picture from the hint but the sticker and the arrows from the model's cursor, so
    /// the cursor must already stand on this hint.
    /// </summary>
    private void Display(ADItemData hint)
    {
        var atlases = AtlasLoader.Ins;
        img_ADTip.OverrideSprite = hint.UnLock ? atlases.LoadSprite(SceneManagerBase.Chapter.AtlasADImgs, $"{hint.ID}") : null;
        imgEmoji.Sprite = atlases.LoadSprite(StickerAtlas, hint.UnLock ? model.GetCurrentEmoji() : LockedSticker);
        btn_ShowADTip.Node.IsActive = !hint.UnLock;
        // Going forward needs this hint unlocked, going back does not. At the second of three
        // hints, with the first complete and the third open, only the next arrow shows, and only
        // after unlocking.
        btn_NextAD.Node.IsActive = hint.UnLock && model.CheckCurIndexAfterNoCompleteTask();
        btn_PrveAD.Node.IsActive = model.CheckCurIndexBeforeNoCompleteTask();
    }
}
