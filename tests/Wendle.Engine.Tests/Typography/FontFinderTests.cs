/*
 * Checks which font files FontFinder picks for a given text. FolderOf builds a folder holding only
 * the named faces, so the result does not depend on what else the system has installed. Find is
 * then given that folder, and the test compares the names of the chosen face and its fallback.
 * When a family is found, each letter of the text must also have a glyph in it.
 */
using Wendle.Engine.Typography;
using Wendle.Testing;

namespace Wendle.Engine.Tests.Typography;

/// <summary>Chooses among the system's own faces: one that draws both scripts, one that has only Chinese, and one only Latin.</summary>
public sealed class FontFinderTests
{
    /// <summary>
    /// Mixes Chinese, its punctuation, Latin letters and digits, so neither a Chinese nor a Latin
    /// face covers it alone.
    /// </summary>
    private const string Drawn = "这扇门，说“Wendle!”温黛 0-9";

    private const string Both = "LXGWWenKai-Regular.ttf", ChineseOnly = "DroidSansFallbackFull.ttf", LatinOnly = "DejaVuSans.ttf";

    [Theory]
    [InlineData(new[] { ChineseOnly, LatinOnly, Both }, "LXGW WenKai", null)]
    [InlineData(new[] { ChineseOnly, LatinOnly }, "Droid Sans Fallback", "DejaVu Sans")]
    [InlineData(new[] { ChineseOnly }, null, null)]
    [InlineData(new[] { LatinOnly }, null, null)]
    public void A_face_is_chosen_only_if_it_draws_all_the_text_else_Latin_comes_from_a_second(
        string[] files,
        string? face,
        string? fallback)
    {
        var family = FontFinder.Find([FolderOf(files)], Drawn);

        Assert.Equal((face, fallback), (family?.Regular.FamilyName, family?.Fallback?.FamilyName));
        // When no family is expected the filter empties the loop, so the null is never
        // dereferenced.
        foreach (var letter in Drawn.EnumerateRunes().Where(_ => family is not null))
            Assert.False(family!.GlyphOf(letter.Value, FontStyle.Bold).IsMissing, $"{letter} is drawn as a box.");
    }

    /// <summary>A folder with links to the system's files of those names.</summary>
    private static string FolderOf(string[] files)
    {
        string folder = Scratch.NewFolder();
        foreach (string file in files)
        {
            // Folders that do not exist are left out, since enumerating one would throw. A missing
            // font fails the test with a message instead of quietly changing the choice.
            string found = FontFinder.SystemFolders.Where(Directory.Exists)
                .SelectMany(system => Directory.EnumerateFiles(system, file, SearchOption.AllDirectories))
                .FirstOrDefault() ?? throw new FileNotFoundException($"The system has no {file}: scripts/setup test installs it.");
            File.CreateSymbolicLink(Path.Combine(folder, file), found);
        }

        return folder;
    }
}
