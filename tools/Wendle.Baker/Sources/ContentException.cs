namespace Wendle.Baker.Sources;

/// <summary>A fault in a content file. Its message is in the form that the build and editors recognise as an error.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception($"{file}({line}): error BAKE: {reason}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Reason { get; } = reason;

    /// <summary>The distinct content faults in a failure of parallel work; none if anything else went wrong too.</summary>
    public static IReadOnlyList<ContentException> AllIn(Exception failure)
    {
        IReadOnlyList<Exception> causes = failure is AggregateException several ? several.Flatten().InnerExceptions : [failure];
        return causes.All(cause => cause is ContentException)
            ? [.. causes.Cast<ContentException>().DistinctBy(cause => cause.Message).OrderBy(cause => (cause.File, cause.Line))]
            : [];
    }
}
