using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Vellmora.Desktop;

/// <summary>Paints SVG drawings at any size. Each is parsed only once.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Parsed = [];

    /// <summary>Parses the game's drawings, so that no panel has to wait for its own. Any thread may call it.</summary>
    public static void ParseAll()
    {
        var folder = Path.Combine(App.ContentFolder, "Textures");
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            PictureOf(File.ReadAllText(file));
    }

    /// <summary>Stretches a drawing over a rectangle at the canvas's origin.</summary>
    public static void Paint(SKCanvas canvas, string svg, int width, int height)
    {
        if (PictureOf(svg) is not { } picture)
            return;
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static SKPicture? PictureOf(string svg) => Parsed.GetOrAdd(svg, static svg => new(() => Parse(svg))).Value;

    private static SKPicture? Parse(string svg)
    {
        try
        {
            // The document is many times the size of its picture but owns it, so the picture is recorded afresh.
            using var document = new SKSvg();
            var picture = document.FromSvg(svg) ?? throw new InvalidDataException("It shows nothing.");
            using var recorder = new SKPictureRecorder();
            picture.Playback(recorder.BeginRecording(picture.CullRect));
            return recorder.EndRecording();
        }
        catch (Exception error)
        {
            Log.Error($"A drawing cannot be read: {error.Message}");
            return null;
        }
    }
}
