using System.Text;

namespace Vellmora.Engine;

/// <summary>The measures of the host's type.</summary>
public interface ITextMetrics
{
    /// <summary>How far a character moves the pen, as a fraction of the font size.</summary>
    float Advance(Rune character, Font? font);
}
