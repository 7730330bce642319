/*
 * Runs the shared chapter tests on chapter one through its walkthrough.
 */
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.One;

public sealed class OneTests() : ChapterTests(game => new OneWalkthrough(game));
