/*
 * Keeps the text as runes with a caret index among them, and shows it in a label that slides
 * inside a masked window. While the node is selected, OnFrameSelected turns input events into
 * edits, and these end in Commit, which updates label, placeholder and caret before it raises
 * Changed. Focus follows the event system's selection through SetFocus, which also asks for text
 * input or gives it up. AddTo builds the field, because the label, caret and placeholder must
 * exist before anything else runs.
 */
using System.Text;
using Wendle.Engine.Typography;

namespace Wendle.Engine.UI;

/// <summary>
/// One line of text that the player types. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it away.
/// </summary>
public sealed class InputField : Control, ISelectHandler, IDeselectHandler, IWhileSelectedHandler
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;

    /// <summary>
    /// Runes rather than chars, so that Backspace cannot cut a surrogate pair in half.
    /// </summary>
    private List<Rune> runes = [];
    private Text label = null!;
    private RectNode caret = null!;
    /// <summary>
    /// The gap before the rune of that index, from 0 to runes.Count, which is the end of the text.
    /// </summary>
    private int caretIndex;
    private double lastEdit;

    private InputField() => PressedTint = Color.White;

    /// <summary>Raised for every change, typed or set.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Shown while the field is empty.</summary>
    public Text Placeholder { get; private set; } = null!;

    public bool HasFocus { get; private set; }

    public string Content
    {
        get => label.Content;
        set
        {
            // Control characters, line breaks among them, are dropped, so Content can read back
            // shorter than the value set.
            runes = [.. Printable(value)];
            caretIndex = runes.Count;
            Commit();
        }
    }

    /// <summary>Makes a field of a node, whose own graphic is the background that takes the pointer.</summary>
    public static InputField AddTo(RectNode node, float fontSize, Color ink, float margin = 20)
    {
        var window = node.AddRect("Window").Stretch();
        window.SizeOffset = new Vector2(-2 * margin, 0);
        window.Add<RectMask>();

        // OnPress and WidthOf take a glyph's index for a rune's, which markup tags or wrapped
        // lines would upset.
        var format = new TextFormat(fontSize, TextAlignment.Left, Wraps: false, IsRich: false);
        var field = new InputField { Placeholder = AddLine("Placeholder", ink.WithAlpha(ink.A * 0.4f)), label = AddLine("Text", ink) };
        field.caret = field.label.Node.Attach(new RectNode("Caret") { IsActive = false, Size = new Vector2(CaretWidth, fontSize) });
        field.caret.AnchorAt(new Vector2(0, 0.5f)).Add(new Image { Color = ink, IsPointerTarget = false });
        return node.Add(field);

        Text AddLine(string name, Color color) =>
            window.AddRect(name).Stretch().Add(new Text { Format = format, Color = color, IsPointerTarget = false });
    }

    public override void OnPress(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        EventSystem.Selected = Node;
        float x = label.RectNode.ScreenToLocal(pointer.Position).X;
        // Counts the glyphs whose middle lies left of the press. With an origin of 10 and an
        // advance of 8 the middle is 14, so 13 puts the caret before the glyph and 15 after it.
        caretIndex = label.Layout.Glyphs.Count(glyph => glyph.Origin.X + (glyph.Advance / 2) < x);
        PlaceCaret();
    }

    void ISelectHandler.OnSelect(InterfaceEvent data) => SetFocus(true);

    void IDeselectHandler.OnDeselect(InterfaceEvent data) => SetFocus(false);

    void IWhileSelectedHandler.OnFrameSelected(InterfaceEvent data)
    {
        var events = InputState.Current.Events;
        // Focus is tested again for each event, so whatever follows an Enter or Escape in the same
        // frame is not typed.
        for (int i = 0; i < events.Count && HasFocus && IsUsable; i++)
        {
            if (events[i].Kind == InputKind.Text)
                Insert(events[i].Text);
            else if (events[i].Kind == InputKind.KeyDown)
                Press((Key)events[i].Code);
        }
    }

    protected internal override void OnFrame()
    {
        // A canvas group above can forbid input while the field is being typed in.
        if (HasFocus && !IsUsable)
            Leave();
        // The time runs from the last edit or caret move, so the caret shows at once: visible at
        // 0.3 seconds, hidden at 0.7.
        caret.IsActive = HasFocus && (Clock.RealTime - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Leave();
    }

    private static IEnumerable<Rune> Printable(string text) => text.EnumerateRunes().Where(static rune => !Rune.IsControl(rune));

    private void Insert(string text)
    {
        foreach (var rune in Printable(text))
            runes.Insert(caretIndex++, rune);
        Commit();
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caretIndex > 0:
                runes.RemoveAt(--caretIndex);
                break;
            case Key.Delete when caretIndex < runes.Count:
                runes.RemoveAt(caretIndex);
                break;
            case Key.Left or Key.Right:
                caretIndex = Math.Clamp(caretIndex + (key == Key.Left ? -1 : 1), 0, runes.Count);
                break;
            case Key.Home or Key.End:
                caretIndex = key == Key.Home ? 0 : runes.Count;
                break;
            case Key.Escape:
                Leave();
                break;
            case Key.Enter:
                // Focus goes before the signal, so a handler may select the field again and keep
                // it, or set Content, which the Commit below then leaves as it is.
                Leave();
                Submitted.Raise(Content);
                break;
        }

        Commit();
    }

    private void Commit()
    {
        string text = string.Concat(runes);
        // Must be read before the label is overwritten. Pure caret moves also come through here,
        // and raise nothing.
        bool isChanged = text != label.Content;
        label.Content = text;
        Placeholder.Cull = text.Length > 0;
        PlaceCaret();
        if (isChanged)
            Changed.Raise(text);
    }

    /// <summary>Also slides a line that is too long, just far enough to keep the caret in the window.</summary>
    private void PlaceCaret()
    {
        var line = label.RectNode;
        float x = WidthOf(caretIndex);
        float room = line.Width - CaretWidth;
        // Keeps the current slide unless the caret would leave the window or a gap would open at
        // the end. With room 100, text 250 wide and no slide, a caret at 180 gives 80; moved back
        // to 30, it gives 30. Text shorter than the room comes out negative, which the next line
        // turns to 0.
        float slide = Math.Min(Math.Max(-line.AnchoredX, x - room), Math.Min(x, WidthOf(runes.Count) - room));
        line.AnchoredX = -Math.Max(slide, 0);
        caret.AnchoredX = x + (CaretWidth / 2);
        lastEdit = Clock.RealTime;
    }

    private float WidthOf(int count) => label.Layout.Glyphs.Take(count).Sum(glyph => glyph.Advance);

    private void Leave()
    {
        if (EventSystem.Selected == Node)
            EventSystem.Selected = null;

        // A component that has stopped running is not told that it lost the keyboard.
        SetFocus(false);
    }

    private void SetFocus(bool hasFocus)
    {
        // Only a real change is passed on, so a field without focus that is disabled does not
        // switch off text input another field asked for.
        if (HasFocus != hasFocus)
            InputState.Current.WantsText = HasFocus = hasFocus;
    }
}
