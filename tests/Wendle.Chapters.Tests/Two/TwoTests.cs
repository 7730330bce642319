/*
 * Runs the shared ChapterTests with chapter two's walkthrough for each game.
 */
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.Two;

public sealed class TwoTests() : ChapterTests(game => new TwoWalkthrough(game));
