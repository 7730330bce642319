/*
 * Runs the shared ChapterTests with chapter three's walkthrough for each game.
 */
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.Three;

public sealed class ThreeTests() : ChapterTests(game => new ThreeWalkthrough(game));
