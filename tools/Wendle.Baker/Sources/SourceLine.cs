namespace Wendle.Baker.Sources;

/// <summary>A place in a content file.</summary>
public readonly record struct SourceLine(string File, int Line)
{
    public ContentException Error(string reason) => new(File, Line, reason);

    public override string ToString() => $"{File}({Line})";
}
