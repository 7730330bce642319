/*
 * Runs the shared chapter tests on the prologue, with two options off.
 */
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.Prologue;

public sealed class PrologueTests() : ChapterTests(game => new PrologueWalkthrough(game), keepsSaves: false, foolsBetweenSteps: false);
