/*
 * Tests the dialog window with real taps on templates built in code: Window makes one panel with a
 * single button and one with two, and hands both over as prefabs. Dialogs stack, so only the
 * newest is visible and the one below returns when it goes. The tests also cover hiding with and
 * without a fade, the callbacks this triggers, and the toggle that belongs to the window. Most
 * hiding takes time, so the stage runs 0.3 seconds before a dialog is expected to be gone.
 */
using Wendle.Engine.UI;
using Wendle.Framework.Core;
using Wendle.Framework.UI;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.UI;

public class DialogWindowTests
{
    /// <summary>
    /// A corner of the 800 by 500 panel, clear of buttons and texts, so its colour tells which
    /// dialog is on top: red for one button, blue for two, black for none.
    /// </summary>
    private static readonly Vector2 Body = At(-380, 230);
    private static readonly Vector2 Left = At(-200, -150);
    private static readonly Vector2 Right = At(200, -150);

    [Fact]
    public void OnlyTheNewestIsSeenAndTheOneBelowReturns()
    {
        using var stage = new InterfaceStage();
        stage.Camera.Node.Position = new Vector3(40, 0, -10);
        var window = Window(stage);
        List<string> answers = [];
        var first = window.ShowDialog1("甲", "好", "1", isAutoHide: false).SetBtnAction(() => answers.Add("first"));
        var second = window.ShowDialog2("乙", "是", "否").SetBtnLeftAction(() => answers.Add("second"));
        stage.Run(0.3f);
        // The lower dialog is only made transparent and stays alive. Its text is the first and
        // third arguments joined.
        Assert.Equal((0, Blue, "甲1"), (first.cg.Alpha, stage.ColorAt(Body), first.textInfo.Content));

        stage.Tap(Left);
        // The lower dialog is back at once, while the newer one is still fading and is destroyed
        // only afterwards.
        Assert.Equal(1, first.cg.Alpha);
        stage.Run(0.3f);
        Assert.Equal((false, Red), (second.IsAlive, stage.ColorAt(Body)));

        stage.Tap(Left);
        stage.Run(0.3f);
        Assert.Equal(["second", "first"], answers);
        Assert.Equal(Color.Black, stage.ColorAt(Body));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADialogThatDoesNotHideItselfEndsOnceWhenTold(bool isImmediate)
    {
        using var stage = new InterfaceStage();
        var dialog = Window(stage).ShowDialog2("乙", "是", "否", isAutoHide: false, isImmediate: isImmediate);
        var (hides, ends) = (0, 0);
        dialog.OnHide += () => hides++;
        stage.Tap(Right);

        // Each call raises OnHide, but only one of the two callbacks runs. It does so at once when
        // immediate, otherwise after the fade.
        dialog.Hide(() => ends++).Hide(() => ends++);
        Assert.Equal(isImmediate ? 1 : 0, ends);
        stage.Run(0.3f);

        // The count of 2 comes from the two Hide calls alone, so the tap on the button before them
        // did not hide the dialog.
        Assert.Equal((2, 1, false), (hides, ends, dialog.IsAlive));
    }

    [Fact]
    public void TheToggleComesToTheFrontAndTellsOnlyItsLastCaller()
    {
        using var stage = new InterfaceStage();
        var window = Window(stage);
        var dialog = window.ShowDialog1("甲", "好");
        List<bool> told = [];
        window.SetToggleState(true, _ => Assert.Fail("This caller was replaced."));
        // The second call replaces the callback of the first, which would fail the test if it were
        // still told.
        window.SetToggleState(true, told.Add);

        // The toggle lies under the middle of a dialog opened after it, so the tap reaches it only
        // if SetToggleState brings it to the front.
        stage.Tap(At(0, 0));
        window.Dispose();
        stage.Step();

        Assert.Equal([true], told);
        Assert.False(dialog.IsAlive);
    }

    private static DialogWindow Window(InterfaceStage stage)
    {
        // The language is fixed so that the texts do not depend on the host's system language.
        LocalizationManager.Ins.CurrentlanguageType = LocalizationManager.LanguageType.ZH_CN;
        var one = Template<DialogWindowPanel1>(stage, Red);
        (one.btnCneter, one.textBtnCenter) = Key(stage, one, Left);
        var two = Template<DialogWindowPanel2>(stage, Blue);
        (two.btnLeft, two.textBtnLeft) = Key(stage, two, Left);
        (two.btnRight, two.textBtnRight) = Key(stage, two, Right);

        var window = stage.Box().Add(new DialogWindow { dialogPrefab1 = one.Node, dialogPrefab2 = two.Node });
        window.toggle = stage.Block(Green, width: 40, height: 40, parent: window.Node).Node.Add<Toggle>();
        window.txttoggle = stage.Box(250, width: 400, parent: window.toggle.Node).Add<Text>();
        return window;
    }

    private static T Template<T>(InterfaceStage stage, Color color)
        where T : DialogWindowPanelBase, new()
    {
        var node = stage.Block(color, width: 800, height: 500).Node;
        // The template is inactive, so the colours and taps in the tests belong to the dialogs
        // shown and not to the template itself.
        node.IsActive = false;
        return node.Add(new T { cg = node.Add<CanvasGroup>(), textInfo = stage.Box(y: 100, width: 600, parent: node).Add<Text>() });
    }

    private static (Button, Text) Key(InterfaceStage stage, Component panel, Vector2 screen)
    {
        // Turns the screen point back into an offset from the centre, so that a tap at the same
        // constant lands on the button.
        var place = screen - Screen.Center;
        var node = stage.Block(Green, place.X, place.Y, height: 100, parent: panel.Node).Node;
        return (node.Add<Button>(), stage.Box(height: 100, parent: node).Add<Text>());
    }
}
