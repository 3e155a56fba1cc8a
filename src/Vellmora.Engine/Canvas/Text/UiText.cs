using System.Runtime.InteropServices;
using System.Text;

namespace Vellmora.Engine;

/// <summary>
/// Shows a text. Each of its quads is the em square of one of the <see cref="Glyphs"/>: the bottom left corner is the
/// pen's place on the baseline, and the sides are <see cref="ShownSize"/> long.
/// </summary>
public sealed class UiText : UiGraphic, IUiContent
{
    // Half the height of a capital letter, in ems: capitals and digits then sit in the very middle of their line.
    private const float BaselineBelowMiddle = 0.365f;
    private const float Tolerance = 0.5f;

    private readonly TextBlock block = new();

    [NotCopied]
    private readonly List<Rune> glyphs = [];

    [NotCopied]
    private Vector2? typesetFor;

    private float shownSize;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public Font? Font
    {
        get;
        set => Change(ref field, value);
    }

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 28;

    /// <summary>The size down to which a text that does not fit shrinks; at 0 it does not shrink.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1.22f;

    public UiAlign Horizontal { get; set; } = UiAlign.Center;

    public UiAlign Vertical { get; set; } = UiAlign.Center;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, in the object's own units.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            Typeset();
            return shownSize;
        }
    }

    /// <summary>Whether the text leaves its rectangle, or has a word cut in two, even at its smallest size.</summary>
    public bool Overflows => !Fits(ShownSize);

    /// <summary>The room that the text takes at its full size, wrapped at the present width if it wraps.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            typesetFor = null;
            block.Read(Text, Font);
            Break(FontSize);
            return Extent(FontSize);
        }
    }

    /// <summary>The character of each quad that was last drawn.</summary>
    public ReadOnlySpan<Rune> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    private Vector2 Room => Owner.Rect.Area.Size;

    private protected override void AddQuads(List<UiVertex> vertices, Rect area)
    {
        var size = ShownSize;
        var firstMiddle = area.Max.Y - Vertical.Lead(area.Height - Extent(size).Y) - size / 2;
        var pen = new Vector2(0, firstMiddle - BaselineBelowMiddle * size);
        glyphs.Clear();
        foreach (var line in block.Lines)
        {
            pen.X = area.Min.X + Horizontal.Lead(area.Width - line.Width * size);
            for (var i = line.Start; i < line.End; pen.X += block.Advances[i++] * size)
            {
                if (Rune.IsWhiteSpace(block.Characters[i]))
                    continue;
                glyphs.Add(block.Characters[i]);
                vertices.AddQuad(new(pen, pen + new Vector2(size)), UiQuads.WholeSprite, Color);
            }
            pen.Y -= LineSpacing * size;
        }
    }

    private void Typeset()
    {
        if (typesetFor == Room)
            return;
        typesetFor = Room;
        block.Read(Text, Font);
        Break(shownSize = FontSize);
        while (MinFontSize > 0 && shownSize > MinFontSize && !Fits(shownSize))
            Break(shownSize = Math.Max(MinFontSize, shownSize - 1));
    }

    private void Break(float size) => block.Break(Wraps && Room.X > 0 ? Room.X / size : float.PositiveInfinity);

    private Vector2 Extent(float size) =>
        block.Lines.IsEmpty
            ? Vector2.Zero
            : new Vector2(block.Width, 1 + (block.Lines.Length - 1) * LineSpacing) * size;

    private bool Fits(float size) =>
        !block.CutsAWord && Vector2.LessThanOrEqualAll(Extent(size), Room + new Vector2(Tolerance));

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        typesetFor = null;
        Owner?.InvalidateLayout();
    }
}
