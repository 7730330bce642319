/*
 * Runs the shared chapter tests on chapter four, handing their base class a factory for its
 * walkthrough.
 */
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.Four;

public sealed class FourTests() : ChapterTests(game => new FourWalkthrough(game));
