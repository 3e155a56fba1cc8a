/*
 * Finds or paints the atlas region for a sprite at a given scale. Get turns the scale into the
 * length of the longer side in pixels and looks that up, and Paint draws what is missing, from the
 * sprite's texture or its SVG. Both dictionaries are emptied when the atlas clears, because their
 * regions are then no longer valid.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vellmora.Desktop;

/// <summary>Keeps sprites in the atlas at the sizes at which they are shown.</summary>
internal sealed class SpriteRasters
{
    // A sprite shown at more sizes than these is being resized frame by frame, and gets powers of two from then on.
    private const int MostExactSizes = 6;

    private readonly Atlas atlas;
    /// <summary>
    /// The version is part of the key, so a texture whose version changes is painted again.
    /// </summary>
    private readonly Dictionary<(Sprite Sprite, int Version, int Side), AtlasRegion> regions = [];
    /// <summary>
    /// Rasters painted for each sprite since the atlas was last cleared.
    /// </summary>
    private readonly Dictionary<Sprite, int> sizeCounts = [];

    public SpriteRasters(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Clearing += regions.Clear;
        atlas.Clearing += sizeCounts.Clear;
    }

    /// <param name="scale">Pixels for each unit of the sprite.</param>
    public AtlasRegion Get(Sprite? sprite, float scale)
    {
        if (sprite is null)
            return atlas.White;

        // A texture is stored at the sprite's own size whatever the scale, while a drawing of 100
        // by 40 at scale 1.5 wants 150.
        var wanted = Math.Max(sprite.Size.X, sprite.Size.Y) * (sprite.Texture is null ? scale : 1);
        var side = Math.Clamp((int)MathF.Round(wanted), 1, Atlas.LargestPicture);
        var key = (sprite, Version: sprite.Texture?.Version ?? 0, Side: side);
        if (regions.TryGetValue(key, out var region))
            return region;

        // Exact sizes painted earlier were found above and stay in use. Any other is rounded up,
        // 150 to 256, and 1100 to 2048, which is cut to 2032.
        if (sprite.Texture is null && sizeCounts.GetValueOrDefault(sprite) >= MostExactSizes)
            key.Side = Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)side), Atlas.LargestPicture);
        if (!regions.TryGetValue(key, out region))
            regions[key] = region = Paint(sprite, key.Side);
        return region;
    }

    private static void Paint(SKCanvas canvas, Texture texture, int width, int height)
    {
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        // Mirrors about half the height, as the texture's rows run from the bottom up and the
        // canvas's from the top down.
        canvas.Scale(1, -1, 0, height / 2f);
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private AtlasRegion Paint(Sprite sprite, int side)
    {
        // The shorter side keeps the proportions but at least one pixel: 400 by 1 at side 100
        // would otherwise round to no height.
        var size = Vector2.Max(Vector2.Round(sprite.Size * side / Math.Max(sprite.Size.X, sprite.Size.Y)), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        sizeCounts[sprite] = sizeCounts.GetValueOrDefault(sprite) + 1;
        return sprite.Texture is { } texture
            ? atlas.Add(width, height, canvas => Paint(canvas, texture, width, height))
            : atlas.Add(width, height, canvas => Drawings.Paint(canvas, sprite, width, height));
    }
}
