/*
 * Carries the guide from the parcel to the warmed card. Each step unlocks one object, points at it
 * and returns; the player's action then starts the next step through a callback, a timer, the end
 * of a story or the item close-up opening and closing, mostly wired in OnStart. Item cells are
 * kept in fields when taken, because later steps drag or inspect them again.
 */
namespace Wendle.Chapters.Prologue;

// The chain of steps, in the order that the player meets them.
public sealed partial class SceneManager_NoviceGuide
{
    private const int FramesBeforeGuide = 4;
    private const float ColourTipSeconds = 2;
    private const float ReadingSeconds = 2;
    private const float CellSettleSeconds = 0.1f;
    private const float SecondsToSmoke = 1;
    private const float SecondsToHeat = 2;

    private IEnumerator<Wait?> IEDoGuide()
    {
        for (int i = 0; i < FramesBeforeGuide; i++)
            yield return Wait.NextFrame;

        swap_Hezi.canSwap = true;
        swap_Hezi.OnSwapState += _ => OnParcelOpened();
        AskToTap(swap_Hezi.Node, Tip.OpenParcel);
    }

    private void OnParcelOpened()
    {
        // Locked again at once, so that another tap cannot swap the parcel back and run this step
        // twice.
        swap_Hezi.canSwap = false;
        interableFeature.Interactable = true;
        uiHezi.OnShowFeatureEvent += OnBoxShown;
        AskToTap(interableFeature.Node, Tip.LookAtBox);
    }

    private void OnBoxShown()
    {
        interableFeature.Interactable = false;
        SetFinger(false);
        Say(Tip.MatchColours);
        // Unsay acts only if this tip still stands. If the box is solved and its lid open after
        // 1.5 seconds, TakeEnvelope stands by the time this fires at 2, and is left alone.
        Timers.After(ColourTipSeconds, () => Unsay(Tip.MatchColours));
    }

    private void OnBoxOpened() => AskToTap(xinfengTapPos, Tip.TakeEnvelope);

    private void AskForScissors()
    {
        Log.Info("提示剪刀");
        AskToTake(get_jiandao, Tip.TakeScissors, cell => AskToInspect(itemJiandao = cell, Tip.InspectScissors));
    }

    private void AskToCutEnvelope() => AskToDrag(itemJiandao, dropTip_Xinfeng.Node.Position, Tip.CutEnvelope);

    private void OnEnvelopeCut()
    {
        Sfx.Play("/s0_xinfeng");
        FallSilent();
        dropTip_Xinfeng.Node.Children[0].Require<AnimatorHelper>().PlayAutoEnd(AskToReadLetter);
    }

    private void AskToReadLetter()
    {
        interableFeature_xin.Interactable = true;
        uiXin.OnShowFeatureEvent += OnLetterShown;
        AskToTap(interableFeature_xin.Node, Tip.ReadLetter);
    }

    private void OnLetterShown()
    {
        interableFeature_xin.Interactable = false;
        AskToTap(xinTransPos, Tip.TurnPage);
    }

    private void OnPageTurned(int page)
    {
        // Page 1 is the second sheet coming to the top. The panel raises the event before it sets
        // isReadPage2, so the first turn passes, the turn back gives 0 and stops here, and later
        // turns to page 1 find the flag set. The timer below therefore starts once.
        if (page != 1 || uiXin.isReadPage2)
            return;

        // The last page is for reading: nothing more to turn, and no hand over the words.
        Play.HideTips();
        SetFinger(false);
        Timers.After(ReadingSeconds, AskToGoBack);
    }

    private void AskToGoBack()
    {
        btnBack.Interactable = true;
        AskToTap(btnBack.Node, Tip.GoBack);
    }

    private void AskForCard()
    {
        get_ka.SetVisable(true);
        AskToTake(get_ka, Tip.TakeCard, cell => AskToInspect(itemKa = cell, Tip.InspectCard));
    }

    private void OnCardSeen()
    {
        // A second look would close the card again and replay the story, whose end asks for the
        // iron.
        itemKa.CanClick = false;
        Play.Story(Story.CardIsBlank);
    }

    private void AskForIron() => AskToTake(get_dianyundou, Tip.TakeIron, OnIronTaken);

    private void OnIronTaken(UIObjItem cell)
    {
        itemYundou = cell;
        btnRight.Interactable = true;
        btnRight.OnClick.Add(OnTurnedRound);
        AskToTap(btnRight.Node, Tip.TurnRight);
    }

    private void OnTurnedRound()
    {
        btnRight.Interactable = false;
        AskToTake(get_dianxian, Tip.TakeCord, OnCordTaken);
    }

    private void OnCordTaken(UIObjItem cell)
    {
        itemDianxian = cell;
        AskToInspect(itemYundou, Tip.InspectIron);
    }

    private void AskToFitCord()
    {
        // The close-up is held open until the cord is fitted, since closing it on the bare iron
        // starts no step and the chain would stall.
        ItemCloseUp.CanHidePanel = false;
        AskToDrag(itemDianxian, Vector3.Zero, Tip.FitCord);
    }

    private void OnCordFitted()
    {
        ItemCloseUp.CanHidePanel = true;
        itemYundouOK = LockCell(Item.CordedIron);
        Say(Tip.PutAway);
    }

    private void AskToPlugIn() => AskToDrag(itemYundouOK, dropTip_Wall.Node.Position, Tip.PlugIn);

    private void OnIronPluggedIn()
    {
        FallSilent();
        Timers.After(SecondsToSmoke, StartSmoke);
        // Must come later than the smoke, which makes the hot iron visible: the card is dragged
        // onto that target.
        Timers.After(SecondsToHeat, () => AskToDrag(itemKa, dropTip_Yundou.Node.Position, Tip.WarmCard));
    }

    private void StartSmoke()
    {
        dropTip_Yundou.SetVisable(true);
        smoke = Sfx.Loop("s0/s0_maoyan_loop", fadeIn: true);
    }

    private void OnCardWarmed()
    {
        smoke?.Destroy();
        Play.Story(Story.ButterflyWakes);
    }
}
