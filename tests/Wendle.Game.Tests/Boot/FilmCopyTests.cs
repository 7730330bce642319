namespace Wendle.Game.Tests.Boot;

public sealed class FilmCopyTests : IDisposable
{
    private const string Film = "1109.mp4";

    private readonly GameRun game = new(scenes: []);

    private string Copy => $"{game.DataFolder}/{Film}";

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_film_replaces_an_older_copy_and_one_that_the_build_lacks_is_only_logged()
    {
        File.WriteAllText(Copy, "half a film");

        game.Player.AcceptStatement();
        StoryFilms.Current.WaitFor(Film);

        Assert.Equal(GameManager.AssetMgr.Load<DataAsset>(ABGroup.videos, Film, Film)!.Bytes.Length, new FileInfo(Copy).Length);
        Assert.Contains(game.Messages, message => message.Contains("no film 1504.mp4"));
    }

    [Fact]
    public void A_whole_copy_from_the_same_bundle_is_not_copied_again()
    {
        game.Player.AcceptStatement();
        StoryFilms.Current.WaitFor(Film);
        using var again = new GameRun(scenes: []);
        string copy = $"{again.DataFolder}/{Film}";
        File.WriteAllText(copy, "kept");
        File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(Copy));

        again.Player.AcceptStatement();
        StoryFilms.Current.WaitFor(Film);

        Assert.Equal("kept", File.ReadAllText(copy));
    }

    [Fact]
    public void A_copy_that_fails_leaves_nothing_to_play_and_holds_up_neither_the_next_film_nor_the_game()
    {
        Directory.CreateDirectory(Copy + ".new");

        game.Player.AcceptStatement();
        StoryFilms.Current.WaitFor(Film);

        game.ExpectError($"{Film} cannot be copied");
        Assert.False(File.Exists(Copy));
        Assert.Contains(game.Messages, message => message.Contains("1504.mp4"));
    }
}
