using System.Text;
using SkiaSharp;

namespace Vellmora.Desktop;

/// <summary>One way of painting a character. All measures are in pixels.</summary>
/// <param name="Outline">How far the shape is thickened on every side.</param>
/// <param name="Shift">How far the pen stands to the right of a pixel's edge.</param>
internal readonly record struct GlyphStyle(Rune Character, float Size, float Outline, float Shift);

/// <summary>A painted character and the pixels that it covers, measured from the pen with y up.</summary>
internal readonly record struct GlyphRaster(AtlasRegion Region, Rect Area);

/// <summary>Keeps characters in the atlas, in white.</summary>
internal sealed class GlyphRasters
{
    public const float LargestSize = 512;

    private readonly Atlas atlas;
    private readonly Dictionary<GlyphStyle, GlyphRaster> rasters = [];

    public GlyphRasters(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Clearing += rasters.Clear;
    }

    public GlyphRaster Get(GlyphStyle style)
    {
        if (!rasters.TryGetValue(style, out var raster))
            rasters[style] = raster = Paint(style);
        return raster;
    }

    private GlyphRaster Paint(GlyphStyle style)
    {
        using var shape = Typeface.Shared.ShapeOf(style.Character);
        var scale = style.Size / Typeface.ShapeSize;
        var placement = SKMatrix.CreateScaleTranslation(scale, scale, style.Shift, 0);
        var margin = style.Outline + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(placement.MapRect(shape.Bounds), margin, margin), outwards: true);
        using var ink = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 2 * style.Outline / scale,
            StrokeJoin = SKStrokeJoin.Round,
        };

        var region = atlas.Add(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(-box.Left, -box.Top);
                canvas.Concat(placement);
                canvas.DrawPath(shape, ink);
                ink.Style = SKPaintStyle.Stroke;
                if (style.Outline > 0)
                    canvas.DrawPath(shape, ink);
            }
        );
        return new(region, new(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
