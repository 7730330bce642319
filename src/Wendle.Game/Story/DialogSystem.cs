namespace Wendle.Game.Story;

/// <summary>The dialogue box: a chain of lines, each typed out with its speaker's portrait and voice.</summary>
public sealed class DialogSystem : UI_PanelBase
{
    public const string PortraitAtlas = "roles";

    private const float CharactersPerSecond = 15;
    private const float SilentLineSeconds = 5;
    private const int RightSide = 1;

    /// <summary>How long a line shows whole before a tap may take it away, so that one tap, or a tap that lands with a new line, never passes a line unseen.</summary>
    private const double LeastSeenSeconds = 0.2;

    public Text txt_Dialog = null!;
    public Text txt_Name = null!;
    public Image img_Name = null!;
    public Image img_RoleLeft = null!;
    public Image img_RoleRight = null!;
    public ButtonPlus btn_skip = null!;
    public SoundSource audioSource = null!;
    public bool CanSkipToEnd = true;

    private Table_config_dialog table_Config_Dialog = null!;
    private Table_config_dialog.TableData? currDialogData;
    private Tween? twTxtDialog;
    private Tween? voiceFade;
    private ScheduledCall? timerDialog;
    private Action? whenClosed;
    private bool isDiagloging;
    private bool isInit;
    private bool isFirstDialog;
    private double wholeSince = double.MaxValue;

    /// <summary>The box opens.</summary>
    public event Action<int>? OnBeginDialogEvent;

    /// <summary>A line begins.</summary>
    public event Action<int>? OnBeginItemDialogEvent;

    /// <summary>The box closes.</summary>
    public event Action? OnEndDialogEvent;

    public static DialogSystem Ins => UICtrl.Ins.DialogSystem;

    public bool IsDialoging => isDiagloging;

    /// <summary>
    /// Plays a chain and calls back after every handler of <see cref="OnEndDialogEvent"/>, so that the callback
    /// can open the next dialogue without the panels hearing of its beginning before this one's end.
    /// </summary>
    public void PlayDialog(int dialogID, Action onClosed)
    {
        whenClosed += onClosed;
        PlayDialog(dialogID);
    }

    public void PlayDialog(int dialogID)
    {
        Init();
        Show();
        isDiagloging = true;
        timerDialog?.Cancel();
        if (isFirstDialog)
        {
            isFirstDialog = false;
            OnBeginDialogEvent?.Invoke(dialogID);
        }

        OnBeginItemDialogEvent?.Invoke(dialogID);
        currDialogData = table_Config_Dialog.FindDataByID(dialogID);
        if (currDialogData is not { } line)
        {
            MyLog.LogError($"{dialogID} 数据为null");
            isDiagloging = false;
            Hide();
            return;
        }

        Type(line);
        timerDialog = Timers.After(Speak(line), EndLine, this);
        ShowPortrait(line);
    }

    /// <summary>Shows the whole of a line that is still being typed; otherwise moves on, once the whole line has been seen.</summary>
    public void ToNextDialog()
    {
        if (!isDiagloging || twTxtDialog is not { IsPlaying: true })
        {
            if (!isDiagloging || Clock.Time - wholeSince >= LeastSeenSeconds)
                EndLine();
        }
        else if (CanSkipToEnd)
        {
            twTxtDialog.Complete();
        }
    }

    protected override void ShowView()
    {
        isFirstDialog = true;
        m_CG.SetInteractive(true);
        m_CG.FadeIn(FadeSeconds);
    }

    protected override void HideView()
    {
        m_CG.FadeLinearly(0, FadeSeconds).Then(() => m_CG.SetInteractive(false));
        (var closed, whenClosed) = (whenClosed, null);
        OnEndDialogEvent?.Invoke();
        closed?.Invoke();
    }

    protected override void OnDestroy()
    {
        (OnBeginDialogEvent, OnEndDialogEvent) = (null, null);
        audioSource.Stop();
    }

    private void Init()
    {
        if (isInit)
            return;

        isInit = true;
        btn_skip.OnClick.Add(() =>
        {
            if (CanSkipToEnd && currDialogData is not null)
                ToNextDialog();
        });
        table_Config_Dialog = TableLoader.Ins.LoadTable<Table_config_dialog>();
        audioSource.Output = GameManager.AudioMgr.GetAudioMixerGroup(AudioManager.MixerGroup.Dialog);
    }

    private void Type(Table_config_dialog.TableData line)
    {
        img_Name.Node.IsActive = line.roleName is not "";
        txt_Name.Content = line.roleName;
        twTxtDialog?.Kill();
        txt_Dialog.Content = "";

        // The Chinese sets the pace. The English under it has several letters to each character, and its reader must not wait for them.
        float seconds = RichText.CountCharacters(line.dialogContent.Split('\n')[0]) / CharactersPerSecond;
        wholeSince = double.MaxValue;
        twTxtDialog = txt_Dialog.TypeTo(line.dialogContent, seconds).Eased(Ease.Linear).Then(() => wholeSince = Clock.Time);
    }

    /// <summary>Returns how long the line stays.</summary>
    private float Speak(Table_config_dialog.TableData line)
    {
        voiceFade?.Kill();
        audioSource.Stop();
        if (GameManager.AssetMgr.Load<SoundClip>(ABGroup.audios, SceneManagerBase.Chapter.AudioDialogName, $"{line.ID}") is not { } voice)
            return SilentLineSeconds;

        (audioSource.Volume, audioSource.Clip) = (1, voice);
        audioSource.Play();
        return voice.Seconds;
    }

    private void ShowPortrait(Table_config_dialog.TableData line)
    {
        var (target, other) = line.posType == RightSide ? (img_RoleRight, img_RoleLeft) : (img_RoleLeft, img_RoleRight);
        bool wasShown = target.Node.IsActive;
        other.Node.IsActive = false;
        img_Name.RectNode.AnchoredX = MathF.CopySign(img_Name.RectNode.AnchoredX, target.RectNode.AnchoredX);
        target.Node.IsActive = line.roleName is not "" && line.animaState is not "";
        if (!target.Node.IsActive)
            return;

        target.Sprite = AtlasLoader.Ins.LoadSprite(PortraitAtlas, line.animaState);
        target.Enabled = target.Sprite is not null;
        if (!wasShown)
        {
            target.SetAlpha(0);
            target.FadeTo(1, 0.1f).Eased(Ease.Linear);
        }
    }

    private void EndLine()
    {
        isDiagloging = false;
        timerDialog?.Cancel();
        if (currDialogData is { nextID: not 0 and var next })
        {
            PlayDialog(next);
            return;
        }

        if (audioSource.IsPlaying)
            voiceFade = Tween.To(this, () => audioSource.Volume, volume => audioSource.Volume = volume, 0, 0.3f).Then(audioSource.Stop);
        Hide();
    }
}
