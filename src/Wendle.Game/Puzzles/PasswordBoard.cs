/*
 * Collects digits in a builder and mirrors each change into the text shown, which the confirm
 * button compares with the target code. OnStart wires the buttons to these handlers. On a match
 * that the gate allows, sounds play, the success event is raised and, if so configured, the camera
 * leaves its focus and the panel hides.
 */
using System.Text;

namespace Wendle.Game.Puzzles;

/// <summary>The digit keypad.</summary>
public sealed class PasswordBoard : UI_PanelFeatureBase
{
    public readonly MyVantEvent OnSuccessEvent = new();

    public bool isSuccessExitFocus = true;
    public string targetPW = "";
    public int maxPWLength = 8;
    public bool isOpenDoorAudio = true;
    public Text TextNums = null!;
    public Button btn_num1 = null!;
    public Button btn_num2 = null!;
    public Button btn_num3 = null!;
    public Button btn_num4 = null!;
    public Button btn_num5 = null!;
    public Button btn_num6 = null!;
    public Button btn_num7 = null!;
    public Button btn_num8 = null!;
    public Button btn_num9 = null!;
    public Button btn_num0 = null!;
    public Button btn_right = null!;
    public Button btn_delete = null!;

    /// <summary>Whether the right code may open anything yet. Until it may, the code is refused as a wrong one is.</summary>
    public Func<bool>? isOpenable;

    private readonly StringBuilder sb = new();

    public void BtnNumClick(int digit)
    {
        if (sb.Length >= maxPWLength)
            return;

        TextNums.Content = sb.Append(digit).ToString();
        Sfx.Play(Cue.KeypadDigit);
    }

    public void Clear()
    {
        TextNums.Content = sb.Clear().ToString();
        Sfx.Play(Cue.KeypadClear);
    }

    public void Btn_right_OnClick()
    {
        // A wrong code stays on display, so after a full-length wrong entry further digits are
        // ignored until Clear runs.
        if (TextNums.Content != targetPW)
        {
            Sfx.Play(Cue.KeypadWrong);
            return;
        }

        // A null gate lets the code through, since only an explicit false refuses. Unlike a wrong
        // code, this refusal empties the entry.
        if (isOpenable?.Invoke() == false)
        {
            Sfx.Play(Cue.KeypadWrong);
            Play.BlinkTip(Play.WrongAnswerTip);
            TextNums.Content = sb.Clear().ToString();
            return;
        }

        Sfx.Play(Cue.KeypadRight);
        if (isOpenDoorAudio)
        {
            Timers.After(0.1f, () => Sfx.Play(Cue.KeypadBolt));
            Timers.After(0.75f, () => Sfx.Play(Cue.KeypadDoor));
        }

        // Handlers run before the camera leaves and the panel hides.
        OnSuccessEvent.Raise();
        if (isSuccessExitFocus)
        {
            CameraCtrl.Ins.ExitFocusView();
            Hide();
        }
    }

    protected override void OnStart()
    {
        // Zero comes first so that each button's index is the digit it types.
        Button[] digits = [btn_num0, btn_num1, btn_num2, btn_num3, btn_num4, btn_num5, btn_num6, btn_num7, btn_num8, btn_num9];
        foreach (var (digit, button) in digits.Index())
            button.OnClick.Add(() => BtnNumClick(digit));
        btn_right.OnClick.Add(Btn_right_OnClick);
        btn_delete.OnClick.Add(Clear);
    }
}
