/*
 * Judges a line break from the two characters around it, using fixed character ranges and two
 * punctuation lists; TextBlock asks it while filling a line.
 */
using System.Text;

namespace Vellmora.Engine;

/// <summary>Says where a line may end: after spaces and hyphens, and between Chinese characters.</summary>
public static class LineBreaks
{
    private const string NeverFirst = "，。、；：！？）》」』】”’…,.;:!?)%";
    private const string NeverLast = "（《「『【“‘(";

    public static bool IsFullWidth(Rune character) =>
        character.Value
            is (>= 0x2E80 and <= 0xD7AF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFF60)
                or >= 0x1F000;

    public static bool IsAllowed(Rune before, Rune after)
    {
        // The bans come first because full-width characters would otherwise allow a break: "好。"
        // stays together.
        if (after.Value == ' ' || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        return before.Value == ' '
            || (before.Value == '-' && Rune.IsLetter(after))
            || IsFullWidth(before)
            || IsFullWidth(after);
    }

    /// <summary>
    /// Characters beyond 16 bits are ruled out before the cast, which would cut them down to some
    /// other character.
    /// </summary>
    private static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);
}
