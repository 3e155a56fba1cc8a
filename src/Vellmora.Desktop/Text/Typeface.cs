using System.Text;
using SkiaSharp;

namespace Vellmora.Desktop;

/// <summary>
/// The type in which every text is set: Inter Bold, and the system's fonts for the characters that it lacks.
/// It needs no window, and any thread may use it.
/// </summary>
public sealed class Typeface : ITextMetrics
{
    /// <summary>The font size at which the shapes of characters are given.</summary>
    internal const float ShapeSize = 256;

    private readonly Lock gate = new();
    private readonly Dictionary<Rune, Glyph> glyphs = [];
    private readonly List<SKFont> fonts = [];

    private Typeface() { }

    public static Typeface Shared { get; } = new();

    public float Advance(Rune character, Font? font) => GlyphOf(character).Advance;

    /// <summary>Whether some font can show a character.</summary>
    public bool Has(Rune character) => GlyphOf(character).Id != 0;

    /// <summary>The outline of a character, with the pen at the origin and y down.</summary>
    internal SKPath ShapeOf(Rune character)
    {
        var glyph = GlyphOf(character);
        lock (gate)
            return glyph.Font.GetGlyphPath(glyph.Id) ?? new();
    }

    private static SKFont FontOf(SKTypeface face) =>
        new(face, ShapeSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Embolden = !face.IsBold,
        };

    private Glyph GlyphOf(Rune character)
    {
        lock (gate)
        {
            if (!glyphs.TryGetValue(character, out var glyph))
                glyphs[character] = glyph = Measure(character.Value);
            return glyph;
        }
    }

    private Glyph Measure(int character)
    {
        var font = FontFor(character);
        var id = font.GetGlyph(character);
        return new(font, id, font.MeasureText([id]) / ShapeSize);
    }

    private SKFont FontFor(int character)
    {
        if (fonts.Count == 0)
        {
            using var file = typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf");
            using var data = SKData.Create(file);
            fonts.Add(FontOf(SKTypeface.FromData(data)));
        }

        if (fonts.Find(font => font.ContainsGlyph(character)) is { } known)
            return known;
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, ["zh-CN"], character) is not { } face)
            return fonts[0];
        fonts.Add(FontOf(face));
        return fonts[^1];
    }

    private readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
}
