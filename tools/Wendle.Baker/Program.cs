using SkiaSharp;
using Wendle.Baker.Baking;
using Wendle.Baker.Commands;
using Wendle.Baker.Sources;

try
{
    var arguments = new Arguments(args);
    switch (arguments.Words)
    {
        case ["all", var content, var output, var cache]:
            if (new Oven(content, output, cache).Bake() is { Count: > 0 } made)
                Console.WriteLine($"Baked {made.Count} bundles.");
            return 0;
        case ["png", var source, var target]:
            using (var picture = source.EndsWith(".svg") ? DrawingPreview.Render(source, arguments) : ContactSheet.Render(source, arguments))
            using (var png = picture.Encode(SKEncodedImageFormat.Png, 100))
                File.WriteAllBytes(target, png.ToArray());
            return 0;
        case ["wav", var source, var target]:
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
catch (Exception fault) when (fault.GetBaseException() is ContentException or UsageException or IOException or AggregateException)
{
    foreach (var cause in fault is AggregateException several ? [.. several.Flatten().InnerExceptions] : new[] { fault })
        Console.Error.WriteLine(cause.Message);
    return 1;
}
