using SkiaSharp;
using Wendle.Baker.Commands;
using Wendle.Baker.Sources;

try
{
    var arguments = new Arguments(args);
    switch (arguments.Words)
    {
        case ["png", var source, var target]:
            using (var picture = DrawingPreview.Render(source, arguments))
            using (var png = picture.Encode(SKEncodedImageFormat.Png, 100))
                File.WriteAllBytes(target, png.ToArray());
            return 0;
        case ["wav", var source, var target]:
            SoundPreview.Write(source, target);
            return 0;
        default:
            throw new UsageException("usage: bake png FILE OUT.png [--show a,b] [--hide c] [--all] [--scale 0.5]\n       bake wav CUE OUT.wav");
    }
}
catch (Exception fault) when (fault.GetBaseException() is ContentException or UsageException or IOException or AggregateException)
{
    foreach (var cause in fault is AggregateException several ? [.. several.Flatten().InnerExceptions] : new[] { fault })
        Console.Error.WriteLine(cause.Message);
    return 1;
}
