using System.Globalization;
using System.Text;

namespace Gridhall.Game.Account;

/// <summary>What the game takes, stores and sends as the player's name.</summary>
static class ChosenNames
{
    /// <summary>
    /// The name without bidirectional controls, which would reorder what follows it in a ranking row, nor anything unseen
    /// at either end; or nothing, for a name in which nothing would be seen.
    /// </summary>
    public static string? Taken(string name)
    {
        var runes = name.EnumerateRunes().Where(rune => !IsBidirectionalControl(rune)).ToList();
        var seen = runes.FindIndex(rune => !IsInvisible(rune));
        return seen < 0 ? null : string.Concat(runes[seen..(runes.FindLastIndex(rune => !IsInvisible(rune)) + 1)]);
    }

    static bool IsBidirectionalControl(Rune rune) => rune.Value is 0x061C or 0x200E or 0x200F or (>= 0x202A and <= 0x202E)
        or (>= 0x2066 and <= 0x2069);

    // Spaces, and the characters that only join, part or shape others, such as the zero-width ones.
    static bool IsInvisible(Rune rune) =>
        Rune.IsWhiteSpace(rune) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control;
}
