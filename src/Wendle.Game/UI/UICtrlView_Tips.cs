namespace Wendle.Game.UI;

/// <summary>The tip bar.</summary>
public sealed class UICtrlView_Tips : UI_PanelBase
{
    /// <summary>Slow enough for someone who reads either of a tip's two lines.</summary>
    private const float CharactersReadPerSecond = 22;

    public View_Tips view_Tips = null!;

    /// <summary>How long a short blinking tip stays. A longer one stays until it can have been read.</summary>
    public float showDuration = 1.5f;

    private Tween twTextBlink = null!;
    private ScheduledCall? timerHide;

    public void ShowTipWithBlink(TipId tipID)
    {
        if (!Display(tipID))
            return;

        view_Tips.TextTip.SetAlpha(0);
        twTextBlink.Restart();
        timerHide = Timers.After(
            Math.Max(showDuration, RichText.CountCharacters(view_Tips.TextTip.Content) / CharactersReadPerSecond),
            Hide,
            this);
    }

    /// <summary>The tip stays until the caller hides the bar.</summary>
    public void ShowTip(TipId tipID)
    {
        if (!Display(tipID))
            return;

        twTextBlink.Pause();
        view_Tips.TextTip.SetAlpha(1);
    }

    protected override void OnCreate() => twTextBlink = Tween.Progress(this, 0.2f, view_Tips.TextTip.SetAlpha).Looping(2).Kept().Pause();

    private bool Display(TipId tipID)
    {
        if (tipID == 0)
            return false;

        if (TableLoader.Ins.LoadTable<Table_config_alltips>().FindDataByID((int)tipID) is not { } row)
        {
            MyLog.LogError($"There is no tip {(int)tipID}.");
            return false;
        }

        Show();
        timerHide?.Cancel();
        view_Tips.TextTip.Content = row.info;
        return true;
    }
}
