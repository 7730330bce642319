/*
 * Plays typed text, keys and taps into an input field on a test stage, then checks its content,
 * its events and whether the app wants text input. Every test builds its field through one helper,
 * 400 wide and centred, so its edges are at -200 and 200. A tap at the centre gives it the
 * keyboard, and text sent before that is ignored.
 */
using Wendle.Engine.UI;
using Wendle.Testing;

namespace Wendle.Engine.Tests.UI;

public sealed class InputFieldTests
{
    [Fact]
    public void Typing_edits_at_the_caret_by_whole_characters()
    {
        using var stage = new InterfaceStage();
        var field = AddField(stage);
        List<string> changes = [];
        field.Changed.Add(changes.Add);
        stage.Send(InputEvent.Typed("unheard"));
        stage.Tap(Screen.Center);

        // The line break is dropped and the tag stays plain text. The last character is a
        // surrogate pair, which one Backspace must remove whole. Delete at the end and Backspace
        // at the start change nothing, so they add no entry to the list.
        stage.Send(InputEvent.Typed("<b>𠀀\n"));
        foreach (var key in new[] { Key.Backspace, Key.Delete, Key.Home, Key.Backspace, Key.Delete, Key.Right })
            stage.Send(InputEvent.KeyDown(key));
        stage.Send(InputEvent.Typed("密"));
        // This tap at the left end of the text puts the caret before the first character, so "1"
        // lands in front.
        stage.Tap(InterfaceStage.At(-178, 0));
        stage.Send(InputEvent.Typed("1"));

        Assert.Equal(["<b>𠀀", "<b>", "b>", "b密>", "1b密>"], changes);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("escape")]
    [InlineData("press elsewhere")]
    [InlineData("hide")]
    [InlineData("lock")]
    [InlineData("destroy")]
    public void Text_input_is_on_only_while_the_field_has_the_keyboard(string way)
    {
        using var stage = new InterfaceStage();
        var field = AddField(stage);
        int submissions = 0;
        field.Submitted.Add(_ => submissions++);
        Assert.False(stage.App.Input.WantsText);
        stage.Tap(Screen.Center);
        Assert.True(stage.App.Input.WantsText);

        Action leave = way switch
        {
            "enter" => () => stage.Send(InputEvent.KeyDown(Key.Enter)),
            "escape" => () => stage.Send(InputEvent.KeyDown(Key.Escape)),
            "press elsewhere" => () => stage.Tap(Vector2.One),
            "hide" => () => field.Node.IsActive = false,
            "lock" => () => field.Interactable = false,
            _ => field.Node.Destroy,
        };
        // The step lets the change take effect before "late" is typed; the empty content below
        // shows that it never arrived.
        leave();
        stage.Step();
        stage.Send(InputEvent.Typed("late"));

        Assert.False(stage.App.Input.WantsText);
        Assert.Equal(("", way == "enter" ? 1 : 0), (field.Content, submissions));
    }

    [Fact]
    public void A_long_line_slides_to_keep_the_caret_in_sight()
    {
        using var stage = new InterfaceStage();
        var field = AddField(stage);
        stage.Tap(Screen.Center);
        stage.Send(InputEvent.Typed("a password that is far too long for its field"));
        var caret = (RectNode)Scenes.Find("Caret")!;

        // The text starts and ends 22 inside the field's edges. An overlong line pins the caret to
        // the right limit, and emptying it brings the caret back to the left one without a step in
        // between.
        Assert.Equal(InterfaceStage.At(178, 0).X, caret.LocalToScreen(Vector2.Zero).X, 0.1f);
        field.Content = "";
        Assert.Equal(InterfaceStage.At(-178, 0).X, caret.LocalToScreen(Vector2.Zero).X, 0.1f);
    }

    private static InputField AddField(InterfaceStage stage) =>
        InputField.AddTo(stage.Block(Color.White, width: 400, height: 90).RectNode, 48, Color.Black);
}
