/*
 * Runs one command chosen by the shape of the words: baking all content, a PNG preview or a WAV
 * preview. It returns 0 on success and 1 for a reported failure; exceptions that neither filter
 * accepts are left unhandled.
 */
using SkiaSharp;
using Wendle.Baker.Baking;
using Wendle.Baker.Commands;
using Wendle.Baker.Sources;

try
{
    var arguments = new Arguments(args);
    switch (arguments.Words)
    {
        case ["all", var content, var output, var cacheFolder]:
            if (new Oven(content, output, cacheFolder).Bake() is { Count: > 0 } made)
                Console.WriteLine($"Baked {made.Count} bundles.");
            return 0;
        case ["png", var source, var target]:
            using (var picture = source.EndsWith(".svg")
                ? DrawingPreview.Render(source, arguments)
                : ContactSheet.Render(source, arguments))
            using (var png = picture.Encode(SKEncodedImageFormat.Png, 100))
                File.WriteAllBytes(target, png.ToArray());
            return 0;
        case ["wav", var source, var target]:
            // A source ending in .yaml makes the target a folder that receives a file for each
            // cue.
            SoundPreview.Write(source, target);
            return 0;
        default:
            throw new UsageException("""
                usage: bake png FILE OUT.png [--show a,b] [--hide c] [--all] [--scale 0.5] [--at SECONDS]
                       bake wav CUE OUT.wav
                       bake all CONTENT OUTPUT CACHE
                """);
    }
}
catch (Exception failure) when (ContentException.AllIn(failure) is { Count: > 0 } faults)
{
    // This filter comes first so that all content faults found in the failure are printed, not
    // just one.
    foreach (var fault in faults)
        Console.Error.WriteLine(fault.Message);
    return 1;
}
catch (Exception failure) when (failure.GetBaseException() is UsageException or IOException or UnauthorizedAccessException)
{
    // GetBaseException looks inside wrappers, such as the AggregateException of a parallel loop,
    // for the message worth showing.
    Console.Error.WriteLine(failure.GetBaseException().Message);
    return 1;
}
