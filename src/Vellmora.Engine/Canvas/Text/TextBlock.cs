/*
 * Keeps a text as parallel lists of characters and advances, and its lines as index ranges into
 * them. Read must come before Break, which can then be repeated at other widths without measuring
 * again, as UiText does while shrinking. Read leaves the old lines in place, so they are only
 * valid again after Break.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Vellmora.Engine;

/// <summary>A text broken into lines. All its measures are in ems, so they hold at any font size.</summary>
internal sealed class TextBlock
{
    private const float Tolerance = 1e-3f;

    private readonly List<Rune> characters = [];
    private readonly List<float> advances = [];
    private readonly List<Line> lines = [];

    public ReadOnlySpan<Rune> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<float> Advances => CollectionsMarshal.AsSpan(advances);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    public void Read(string text, Font? font)
    {
        characters.Clear();
        advances.Clear();
        var metrics = World.Current.Host.TextMetrics;
        foreach (var character in text.EnumerateRunes())
        {
            // Other control characters, such as the '\r' of a Windows line ending, are dropped;
            // '\n' stays as a forced break.
            if (Rune.IsControl(character) && character.Value != '\n')
                continue;
            characters.Add(character);
            advances.Add(character.Value == '\n' ? 0 : metrics.Advance(character, font));
        }
    }

    public void Break(float maxWidth)
    {
        lines.Clear();
        (Width, CutsAWord) = (0, false);
        for (var start = 0; start < characters.Count; )
        {
            var next = StartOfNextLine(start, maxWidth + Tolerance);
            AddLine(start, next);
            start = next;
        }
    }

    private int StartOfNextLine(int start, float maxWidth)
    {
        // lastChance equal to start means that no allowed break has been found yet.
        var (width, lastChance) = (0f, start);
        for (var i = start; i < characters.Count; i++)
        {
            // The '\n' belongs to the line it ends, so two in a row make an empty line, but one at
            // the very end adds none.
            if (characters[i].Value == '\n')
                return i + 1;
            if (i > start && LineBreaks.IsAllowed(characters[i - 1], characters[i]))
                lastChance = i;
            width += advances[i];
            // The first character is taken even if it is too wide, so that Break moves on; spaces
            // may hang over the edge.
            if (width <= maxWidth || i == start || characters[i].Value == ' ')
                continue;
            CutsAWord |= lastChance == start;
            return lastChance == start ? i : lastChance;
        }
        return characters.Count;
    }

    private void AddLine(int start, int end)
    {
        // Trailing white space is left out of the width, so it does not shift aligned text.
        while (end > start && Rune.IsWhiteSpace(characters[end - 1]))
            end--;
        var width = 0f;
        foreach (var advance in Advances[start..end])
            width += advance;
        lines.Add(new(start, end, width));
        Width = Math.Max(Width, width);
    }

    public readonly record struct Line(int Start, int End, float Width);
}
