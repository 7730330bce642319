namespace Wendle.Playing;

/// <summary>Pictures of a play-through, for people to look through. They are taken when WENDLE_PICTURES is set.</summary>
public sealed class Album(TestApp game, string name)
{
    private int count;

    public static string Root { get; } = Path.GetFullPath("../../../pictures", AppContext.BaseDirectory);

    public static bool IsWanted => Environment.GetEnvironmentVariable("WENDLE_PICTURES") is not (null or "");

    public void Take(string caption)
    {
        if (IsWanted)
            game.SavePicture(Path.Combine(Root, name, $"{++count:000} {caption}.png"));
    }
}
