using System.Text;

namespace Vellmora.Engine;

/// <summary>The usual widths of bold sans-serif type, for a world that has no window.</summary>
public sealed class EstimatedTextMetrics : ITextMetrics
{
    public float Advance(Rune character, Font? font) =>
        character.Value switch
        {
            _ when LineBreaks.IsFullWidth(character) => 1,
            ' ' => 0.24f,
            'i' or 'j' or 'l' or 'I' => 0.275f,
            '.' or ',' or ':' or ';' or '!' or '\'' => 0.335f,
            'f' or 'r' or 't' or '(' or ')' or '/' => 0.39f,
            '-' => 0.47f,
            'm' or 'w' or 'M' => 0.9f,
            'W' or '%' => 1.02f,
            >= 'a' and <= 'z' => 0.605f,
            >= 'A' and <= 'Z' => 0.7f,
            _ => 0.66f,
        };
}
