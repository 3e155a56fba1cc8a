/*
 * Turns the items of the draw list into textured quads, frame by frame. Draw refills the list,
 * settles the resolution of the rasters, and sends each item to the method for its kind. That
 * method asks SpriteRasters or GlyphRasters for a region of the shared atlas and passes corners to
 * QuadBatch. A raster must be fetched before the first corner of its quad is added, because
 * painting may clear the atlas, which makes the batch draw what it has collected.
 */
namespace Vellmora.Desktop;

/// <summary>
/// Draws the current world's canvas. What stands upright at its own size is laid on whole pixels, texel for pixel,
/// and so is perfectly sharp; what is scaled or turned is sampled smoothly from a raster of about its size.
/// </summary>
public sealed class CanvasPass : ICanvasPass
{
    // Small type would be spaced unevenly on whole pixels, so it is painted at fractions of one.
    private const float SmallType = 32;
    /// <summary>
    /// Thirds of a pixel, so a small character needs at most three rasters for each size and
    /// outline.
    /// </summary>
    private const int SmallTypeShifts = 3;
    private const float Tolerance = 1e-3f;

    private readonly UiDrawList drawList = new();
    private readonly Atlas atlas;
    private readonly SpriteRasters sprites;
    private readonly GlyphRasters glyphs;
    private readonly QuadBatch batch;
    /// <summary>
    /// Pixels per unit for which the rasters are painted. It is 0 before the first frame, and
    /// differs from the batch's value while HoldsResolution keeps it back.
    /// </summary>
    private float resolution;

    public CanvasPass(Gpu gpu)
    {
        // The atlas comes first, because the other three subscribe to its Clearing event as they
        // are constructed.
        atlas = new(gpu);
        sprites = new(atlas);
        glyphs = new(atlas);
        batch = new(gpu, atlas);
    }

    /// <summary>Stretches the rasters that there are instead of painting new ones, as while the window is resized.</summary>
    public bool HoldsResolution { get; set; }

    /// <inheritdoc cref="Atlas.Painted"/>
    public int Painted => atlas.Painted;

    public void Draw(int width, int height)
    {
        drawList.Refill();
        atlas.BeginFrame();
        batch.Begin(width, height);
        // Begin has just set PixelsPerUnit, so this must follow it. The test for 0 lets the first
        // frame choose a resolution even while it is held. Once the hold ends, the next frame sees
        // the difference and clears the atlas, so that everything is painted again at the new
        // size.
        if (resolution != batch.PixelsPerUnit && (!HoldsResolution || resolution == 0))
        {
            resolution = batch.PixelsPerUnit;
            atlas.Clear();
        }

        foreach (ref readonly var item in drawList.Items)
        {
            batch.Use(item.Clip, (item.Source as UiGraphic)?.Material);
            switch (item.Source)
            {
                case UiImage image:
                    AddImage(image, item, drawList.VerticesOf(item));
                    break;
                case UiText text:
                    AddText(text, item, drawList.VerticesOf(item));
                    break;
                case ParticleEmitter emitter:
                    AddParticles(emitter, item);
                    break;
            }
        }
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }

    // A few coarse steps serve a whole tween, and those that swell and shrink about 1 never leave the first.
    private static float RasterScale(float objectScale) =>
        objectScale switch
        {
            < 0.55f => 0.5f,
            < 1.3f => 1,
            < 2.5f => 2,
            _ => 4,
        };

    /// <summary>
    /// Runs 0 to 3 through (0, 0), (0, 1), (1, 1) and (1, 0), with y up. Going round in this order
    /// suits the batch's indices and the order in which AddGlyph reads its em square.
    /// </summary>
    private static Vector2 CornerUv(int corner) => new(corner < 2 ? 0 : 1, corner is 1 or 2 ? 1 : 0);

    /// <summary>
    /// For a plain turn M11 is the cosine, which hardly changes near zero, hence the tighter
    /// tolerance: 0.00001 lets through about a quarter of a degree, where 0.001 would let through
    /// two and a half. The resolutions must agree too, or a held raster would not match the pixels
    /// texel for pixel.
    /// </summary>
    private bool CanSnap(in UiDrawItem item) =>
        Math.Abs(item.Scale - 1) < Tolerance
        && resolution == batch.PixelsPerUnit
        && Math.Abs(item.Source.Owner.Matrix.M11 - 1) < Tolerance / 100;

    private void AddImage(UiImage image, in UiDrawItem item, ReadOnlySpan<UiVertex> vertices)
    {
        var region = sprites.Get(image.Sprite, image.SpriteScale * RasterScale(item.Scale) * resolution);
        var snaps = CanSnap(item) && image.Mode != ImageMode.FilledRound;

        // Rounding distances from the first corner keeps a moving sprite the size of its raster.
        var origin = image.Sprite is null ? Vector2.Zero : vertices[0].Position * batch.PixelsPerUnit;
        foreach (ref readonly var vertex in vertices)
        {
            // With the first corner at 10.6 and another at 74.4, snapping gives 11 + 64 = 75.
            // Moved to 10.2 and 74.0 it gives 10 + 64 = 74, so the width stays 64. Without a
            // sprite the origin is zero and each corner is rounded by itself, so blocks that share
            // an edge still meet.
            var pixel = vertex.Position * batch.PixelsPerUnit;
            if (snaps)
                pixel = Vector2.Round(origin) + Vector2.Round(pixel - origin);
            batch.Add(pixel, region.TexelAt(vertex.Uv), vertex.Color);
        }
    }

    private void AddText(UiText text, in UiDrawItem item, ReadOnlySpan<UiVertex> vertices)
    {
        var fullSize = text.ShownSize * RasterScale(item.Scale) * resolution;
        // A size outside the range is painted at the limit and stretched by AddGlyph, so it cannot
        // snap.
        var size = Math.Clamp(fullSize, 1, GlyphRasters.LargestSize);
        var snaps = CanSnap(item) && size == fullSize;
        if (text.OutlineWidth > 0)
        {
            // The outline keeps its proportion to the type, at most one em: 3 on a shown size of
            // 30 becomes 4.5 pixels at a raster size of 45. All outlines are added before any
            // letter, so none covers its neighbour's face.
            var outline = Math.Min(text.OutlineWidth / text.ShownSize, 1) * size;
            for (var i = 0; i < text.Glyphs.Length; i++)
                AddGlyph(new(text.Glyphs[i], size, outline, 0), vertices.Slice(i * 4, 4), snaps, text.OutlineColor);
        }
        for (var i = 0; i < text.Glyphs.Length; i++)
            AddGlyph(new(text.Glyphs[i], size, 0, 0), vertices.Slice(i * 4, 4), snaps, outlineColor: null);
    }

    private void AddGlyph(GlyphStyle style, ReadOnlySpan<UiVertex> emSquare, bool snaps, Color? outlineColor)
    {
        var pen = emSquare[0].Position * batch.PixelsPerUnit;
        // Corners 0, 1 and 3 are the pen, the top left and the bottom right. Dividing by the
        // raster's size gives the step on screen for one raster pixel, which carries any turn or
        // stretch.
        var up = (emSquare[1].Position * batch.PixelsPerUnit - pen) / style.Size;
        var right = (emSquare[3].Position * batch.PixelsPerUnit - pen) / style.Size;
        if (snaps)
        {
            var shifts = style.Size < SmallType ? SmallTypeShifts : 1;
            // At size 20 a pen at 10.4 gives 31 steps, so it stands at pixel 10 with a shift of
            // one third. The shift is taken from the floored pen and so lies from 0 up to, but not
            // including, 1.
            var steps = MathF.Round(pen.X * shifts);
            pen = new(MathF.Floor(steps / shifts), MathF.Round(pen.Y));
            style = style with { Shift = (steps - pen.X * shifts) / shifts };
        }

        var (region, area) = glyphs.Get(style);
        for (var corner = 0; corner < 4; corner++)
        {
            var uv = CornerUv(corner);
            var offset = area.Min + uv * area.Size;
            var color = emSquare[corner].Color;
            // Multiplying the alphas makes the outline fade together with its letter.
            if (outlineColor is { } outline)
                color = outline.WithAlpha(outline.A * color.A);
            batch.Add(pen + right * offset.X + up * offset.Y, region.TexelAt(uv), color);
        }
    }

    private void AddParticles(ParticleEmitter emitter, in UiDrawItem item)
    {
        if (emitter.Particles.IsEmpty)
            return;

        var spriteSize = emitter.Sprite?.Size ?? Vector2.One;
        // One raster, sized for the emitter's largest particle, serves them all. For a sprite 64
        // wide, a largest size of 32 and a resolution of 1.5, the scale is 0.75 and the raster 48
        // pixels wide.
        var region = sprites.Get(
            emitter.Sprite,
            emitter.Size.Max / spriteSize.X * RasterScale(item.Scale) * resolution
        );
        foreach (ref readonly var particle in emitter.Particles)
        {
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            // A particle's size is its width, and the height follows the sprite's proportions: 16
            // on a 64 by 32 sprite gives 16 by 8.
            var size = spriteSize * (particle.Size / spriteSize.X);
            for (var corner = 0; corner < 4; corner++)
            {
                var uv = CornerUv(corner);
                var point =
                    Canvas.ToScreen(particle.Position) + Vector2.Transform((uv - new Vector2(0.5f)) * size, turn);
                batch.Add(point * batch.PixelsPerUnit, region.TexelAt(uv), particle.Color * item.Tint);
            }
        }
    }
}
