namespace Wendle.Game.Kit.Gestures;

/// <summary>
/// A picture that a tap changes to the next of its symbols, after the last to the first, on a button in a panel or a thing in a
/// room. Its mirrors, such as the same lock seen from the room, show what it shows.
/// </summary>
public sealed class SymbolCycle : Component
{
    private Tween? change;

    public List<Sprite> Symbols { get; set; } = [];

    /// <summary>The symbol shown, in <see cref="Symbols"/>; -1 while the picture is none of them, so that a tap shows the first.</summary>
    public int Index { get; private set; }

    /// <summary>The symbol at which it is right.</summary>
    public int Target { get; set; }

    public List<Drawable> Mirrors { get; } = [];

    /// <summary>Each way, when a change fades the picture out and in again; at 0 it changes at once.</summary>
    public float FadeSeconds { get; set; }

    public string Sound { get; set; } = "";

    public bool CanCycle { get; set; } = true;

    public bool IsChanging => change is { IsPlaying: true };

    public bool IsOnTarget => Index == Target;

    /// <summary>Raised when a tap's change has shown its symbol.</summary>
    public event Action? Cycled;

    private Drawable Face => Node.Get<Image>() as Drawable ?? Node.Require<SpriteRenderer>();

    /// <summary>Shows a symbol at once, as for a shuffle or a skip; an index outside the list shows the first.</summary>
    public void Show(int index)
    {
        if (Symbols.Count == 0)
            return;

        Index = index >= 0 && index < Symbols.Count ? index : 0;
        Paint(Symbols[Index]);
    }

    /// <summary>Takes the picture already shown as the symbol that it is, if it is one.</summary>
    public void Recognise(Sprite? picture) => Index = picture is null ? -1 : Symbols.IndexOf(picture);

    /// <summary>Goes on to the next symbol as a tap does, unless a change is under way.</summary>
    public void Advance()
    {
        if (!CanCycle || IsChanging || Symbols.Count == 0)
            return;

        Sfx.Play(Sound);
        Index = (Index + 1) % Symbols.Count;
        if (FadeSeconds <= 0)
        {
            Paint(Symbols[Index]);
            Cycled?.Invoke();
            return;
        }

        var face = Face;
        change = face.FadeTo(0, FadeSeconds).Then(() =>
        {
            Paint(Symbols[Index]);
            change = face.FadeTo(1, FadeSeconds).Then(() => Cycled?.Invoke());
        });
    }

    protected override void OnStart() => EventListener.Execute(Node).OnClick.Add(_ => Advance());

    private void Paint(Sprite symbol)
    {
        foreach (var picture in Mirrors.Prepend(Face))
        {
            if (picture is Image image)
                image.Sprite = symbol;
            else if (picture is SpriteRenderer sprite)
                sprite.Sprite = symbol;
        }
    }
}
