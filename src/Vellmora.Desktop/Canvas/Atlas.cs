using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vellmora.Desktop;

/// <summary>A picture's place in the <see cref="Atlas"/>, in texels, its top row first.</summary>
internal readonly record struct AtlasRegion(Vector2 Corner, Vector2 Size)
{
    /// <summary>The texel at a point of the picture, of which (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public Vector2 TexelAt(Vector2 uv) => Corner + new Vector2(uv.X, 1 - uv.Y) * Size;
}

/// <summary>
/// The one texture that holds every picture and letter of the canvas, premultiplied and packed on shelves.
/// When it is full it starts afresh, so what is no longer shown takes no room for long.
/// </summary>
internal sealed class Atlas : IDisposable
{
    public const int LargestPicture = FirstSide - 16;

    private const int FirstSide = 2048;
    private const int LargestSide = 4096;
    private const int GrowthStep = 512;
    private const int ShelfStep = 8;

    // Filling up again within so few frames means that what is on show does not fit.
    private const int ShortestLife = 300;

    private readonly Gpu gpu;
    private readonly List<Shelf> shelves = [];
    private int framesSinceFull = ShortestLife;

    public Atlas(Gpu gpu)
    {
        this.gpu = gpu;
        Texture = new(gpu, FirstSide, FirstSide);
        AddWhite();
    }

    /// <summary>Raised while the old regions can still be drawn from, for the last time.</summary>
    public event Action? Clearing;

    public GpuTexture Texture { get; private set; }

    /// <summary>For blocks of plain colour.</summary>
    public AtlasRegion White { get; private set; }

    /// <summary>Counts the pictures that have been painted.</summary>
    public int Painted { get; private set; }

    public void BeginFrame() => framesSinceFull = Math.Min(framesSinceFull + 1, ShortestLife);

    /// <summary>Has a picture painted, with y down, and stores it.</summary>
    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(1, 1);
            paint(canvas);
        }
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        RepeatEdges(pixels, bitmap.Width);

        (int X, int Y) place;
        while (!TryReserve(bitmap.Width, bitmap.Height, out place))
        {
            Clear(grows: framesSinceFull < ShortestLife);
            framesSinceFull = 0;
        }
        Texture.Upload<uint>(place.X, place.Y, bitmap.Width, bitmap.Height, pixels);
        Painted++;
        return new(new(place.X + 1, place.Y + 1), new(width, height));
    }

    public void Clear(bool grows = false)
    {
        Clearing?.Invoke();
        if (grows && Texture.Width < LargestSide)
        {
            var side = Texture.Width + GrowthStep;
            Texture.Dispose();
            Texture = new(gpu, side, side);
        }
        shelves.Clear();
        AddWhite();
    }

    public void Dispose() => Texture.Dispose();

    // Smooth sampling reads one texel beyond a picture's edge, where it must not find the neighbour.
    private static void RepeatEdges(Span<uint> pixels, int stride)
    {
        for (var row = 0; row < pixels.Length; row += stride)
            (pixels[row], pixels[row + stride - 1]) = (pixels[row + 1], pixels[row + stride - 2]);
        pixels[stride..(2 * stride)].CopyTo(pixels);
        pixels[^(2 * stride)..^stride].CopyTo(pixels[^stride..]);
    }

    private void AddWhite() => White = Add(1, 1, static canvas => canvas.Clear(SKColors.White));

    private bool TryReserve(int width, int height, out (int X, int Y) place)
    {
        var top = 0;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            var suits = shelf.Height >= height && shelf.Height <= height + height / 3 + ShelfStep;
            if (suits && shelf.Used + width <= Texture.Width)
            {
                place = (shelf.Used, top);
                shelf.Used += width;
                return true;
            }
            top += shelf.Height;
        }

        place = (0, top);
        if (top + height > Texture.Height)
            return false;
        shelves.Add(new((height + ShelfStep - 1) / ShelfStep * ShelfStep, width));
        return true;
    }

    private record struct Shelf(int Height, int Used);
}
