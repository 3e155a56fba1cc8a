namespace Vellmora.Engine;

/// <summary>Shows a sprite, or without one a block of plain colour.</summary>
public sealed class UiImage : UiGraphic
{
    private const int Eighths = 8;

    public UiImage() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>How much of a filled image is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Units of the object's space for each unit of the sprite, by which a host chooses a resolution.</summary>
    public float SpriteScale
    {
        get
        {
            if (Sprite is null || IsSliced)
                return 1;
            var scale = Owner.Rect.Area.Size / Sprite.Size;
            return KeepsAspect ? Math.Min(scale.X, scale.Y) : Math.Max(scale.X, scale.Y);
        }
    }

    private bool IsSliced => Mode is ImageMode.Sliced or ImageMode.Filled && Sprite is { HasBorders: true };

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void FitSprite()
    {
        if (Sprite is not null)
            (Owner.Rect.Width, Owner.Rect.Height) = (Sprite.Size.X, Sprite.Size.Y);
    }

    private protected override void AddQuads(List<UiVertex> vertices, Rect area)
    {
        if (area.IsEmpty)
            return;
        if (KeepsAspect && Sprite is not null && !IsSliced)
        {
            var half = Sprite.Size * SpriteScale / 2;
            area = new(area.Center - half, area.Center + half);
        }

        var fillEdge = Mode == ImageMode.Filled ? float.Lerp(area.Min.X, area.Max.X, Fill) : area.Max.X;
        if (Mode == ImageMode.FilledRound)
            AddWedges(vertices, area);
        else if (IsSliced)
            AddSlices(vertices, area, Sprite!, fillEdge);
        else
            AddUpTo(vertices, area, UiQuads.WholeSprite, fillEdge);
    }

    private void AddSlices(List<UiVertex> vertices, Rect area, Sprite sprite, float fillEdge)
    {
        // In a rectangle too small for them the borders shrink alike on both axes, so that round corners stay round.
        var room = area.Size / (sprite.LowBorder + sprite.HighBorder);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts =
        [
            area.Min,
            area.Min + sprite.LowBorder * shrink,
            area.Max - sprite.HighBorder * shrink,
            area.Max,
        ];
        ReadOnlySpan<Vector2> uvCuts =
        [
            Vector2.Zero,
            sprite.LowBorder / sprite.Size,
            Vector2.One - sprite.HighBorder / sprite.Size,
            Vector2.One,
        ];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                AddUpTo(vertices, Cell(cuts, x, y), Cell(uvCuts, x, y), fillEdge);
        }

        static Rect Cell(ReadOnlySpan<Vector2> at, int x, int y) =>
            new(new Vector2(at[x].X, at[y].Y), new Vector2(at[x + 1].X, at[y + 1].Y));
    }

    private void AddUpTo(List<UiVertex> vertices, Rect area, Rect uv, float rightEdge)
    {
        var shown = area with { Max = area.Max with { X = Math.Min(area.Max.X, rightEdge) } };
        if (!shown.IsEmpty)
            vertices.AddQuad(shown, uv with { Max = uv.Min + uv.Size * shown.Size / area.Size }, Color);
    }

    private void AddWedges(List<UiVertex> vertices, Rect area)
    {
        for (var i = 0; i < Fill * Eighths; i++)
        {
            var end = Rim(Math.Min(Fill, (i + 1f) / Eighths));
            vertices.Add(At(new(0.5f)));
            vertices.Add(Rim((float)i / Eighths));
            vertices.Add(end);
            vertices.Add(end);
        }

        UiVertex Rim(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            return At(new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }

        UiVertex At(Vector2 uv) => new(area.Min + uv * area.Size, uv, Color);
    }
}
