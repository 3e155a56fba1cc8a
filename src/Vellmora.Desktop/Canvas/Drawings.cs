using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Vellmora.Desktop;

/// <summary>Paints SVG drawings at any size. Each is parsed only once.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<string, Lazy<Parsed>> Known = [];

    /// <summary>Parses a drawing ahead of its use. Any thread may call it.</summary>
    public static void Prepare(string svg) => Read(svg);

    /// <summary>Stretches a drawing over a rectangle at the canvas's origin.</summary>
    public static void Paint(SKCanvas canvas, Sprite drawing, int width, int height)
    {
        var (picture, fault) = Read(drawing.Svg!);
        if (picture is null)
        {
            Log.Error($"The drawing {drawing.Name} cannot be read: {fault}");
            return;
        }
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static Parsed Read(string svg) => Known.GetOrAdd(svg, static svg => new(() => Parse(svg))).Value;

    private static Parsed Parse(string svg)
    {
        try
        {
            // The document is many times the size of its picture but owns it, so the picture is recorded afresh.
            using var document = new SKSvg();
            var picture = document.FromSvg(svg) ?? throw new InvalidDataException("It shows nothing.");
            using var recorder = new SKPictureRecorder();
            picture.Playback(recorder.BeginRecording(picture.CullRect));
            return new(recorder.EndRecording(), Fault: null);
        }
        catch (Exception error)
        {
            return new(Picture: null, error.Message);
        }
    }

    private sealed record Parsed(SKPicture? Picture, string? Fault);
}
