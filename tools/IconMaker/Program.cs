/*
 * Draws one SVG file into the icons of both desktop systems: a Windows resource file, which also
 * carries the version details, and a macOS icns file. The drawing is read once, and its Render is
 * handed to IconFiles, which calls it for each side it needs. The exit code is 0 when both are
 * written, 1 for a failed read or write and 2 for wrong arguments.
 */
using SkiaSharp;
using Svg.Skia;

// Takes exactly seven arguments. A version needs at least two numbers: "1.2" parses, "1" does not.
if (
    args is not [var svgFile, var resFile, var icnsFile, var fileName, var product, var version, var copyright]
    || !Version.TryParse(version, out var number)
)
{
    Console.Error.WriteLine(
        "Usage: IconMaker <drawing.svg> <output.res> <output.icns> <program file> <product> <version> <copyright>"
    );
    return 2;
}

try
{
    var drawing = Drawing.Read(svgFile);
    var program = new WindowsResources.Details(fileName, product, number, copyright);
    File.WriteAllBytes(resFile, WindowsResources.Of(IconFiles.Ico(drawing.Render), program));
    File.WriteAllBytes(icnsFile, IconFiles.Icns(drawing.Render));
    return 0;
}
catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
{
    // MSBuild recognises a line of this shape as an error of the build.
    Console.Error.WriteLine($"{svgFile}: error ICON: {error.Message}");
    return 1;
}

/// <summary>An SVG picture that renders as a square PNG at any side.</summary>
internal sealed class Drawing(SKPicture picture)
{
    public static Drawing Read(string path)
    {
        using var document = new SKSvg();
        var picture =
            document.FromSvg(File.ReadAllText(path)) ?? throw new InvalidDataException("The drawing shows nothing.");
        // The document owns its picture and disposes of it on return, so the drawing is replayed
        // into one that outlives it.
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return new(recorder.EndRecording());
    }

    public byte[] Render(int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Each axis is scaled by itself, so a drawing of 200 by 100 is stretched to fill the
            // square.
            canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
            canvas.DrawPicture(picture, new SKPaint { IsAntialias = true });
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
