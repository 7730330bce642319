namespace Wendle.Baker.Sources;

/// <summary>A fault in a content file. Its message is in the form that the build and editors recognise as an error.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception($"{file}({line}): error BAKE: {reason}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Reason { get; } = reason;
}
