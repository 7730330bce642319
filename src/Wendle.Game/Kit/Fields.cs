namespace Wendle.Game.Kit;

/// <summary>The call that makes a layer of a sheet a field that the player types into.</summary>
public static class Fields
{
    /// <summary>
    /// Makes the layer a one-line field, its text set as <paramref name="style"/> says. Every change, typed or set, plays
    /// <paramref name="keySound"/> at a pitch within <paramref name="spread"/> of 1, as keys that are struck never sound quite alike.
    /// </summary>
    public static InputField Field(this Part part, TextStyle style, string keySound = "", float spread = 0.03f)
    {
        part.Solid();
        var field = InputField.AddTo(part.Node, style.Size, style.Color);
        if (keySound.Length > 0)
            field.Changed.Add(_ => Sfx.Play(keySound, spread: spread));
        return field;
    }
}
