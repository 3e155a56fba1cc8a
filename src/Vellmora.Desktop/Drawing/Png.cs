/*
 * Turns a texture's rows upside down into an opaque bitmap, then encodes that over whatever file
 * the path held.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vellmora.Desktop;

/// <summary>Writes pictures as PNG files.</summary>
public static class Png
{
    private const uint OpaqueAlpha = 0xFF000000;

    /// <summary>Saves a picture without its alpha, making the folder if need be.</summary>
    public static void Save(Texture picture, string path)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < picture.Height; y++)
        {
            // A height of 3 reads rows 2, 1 and 0, so the texture's last row ends up on top.
            var row = picture.Pixels.AsSpan((picture.Height - 1 - y) * picture.Width, picture.Width);
            for (var x = 0; x < row.Length; x++)
                pixels[y * picture.Width + x] = row[x] | OpaqueAlpha;
        }

        // The full path comes first, as a bare file name has an empty directory name, which
        // CreateDirectory refuses.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
