namespace Wendle.Engine.Films;

/// <summary>Consecutive samples of a track that each last as many ticks and take as many bytes.</summary>
internal readonly record struct SampleRun(int Count, int Ticks, int Bytes);
