/*
 * Runs the shared chapter tests against chapter five, driven by its walkthrough.
 */
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.Five;

public sealed class FiveTests() : ChapterTests(game => new FiveWalkthrough(game));
