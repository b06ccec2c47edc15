/*
 * Turns time spans into display text and offers small helpers for chance, shuffling and checking
 * typed text. The overloads that take seconds build a TimeSpan and pass it on, and the fixed-width
 * clock texts all go through AsTimeOfDay. Nothing is stored here, but the random helpers draw from
 * the shared Contexts, so they advance the same source as its other users.
 */
using System.Globalization;
using System.Text;

namespace Gridhall.Game.Shell;

/// <summary>How the units of a time are marked: <c>3':20''</c> or <c>3m:20s</c>.</summary>
enum TypeWrite { Symbol, Alphabet }

/// <summary>Time-left texts, and a few small sums on numbers and texts.</summary>
static class Calculator
{
    const string RandomCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";

    static Random rng => Contexts.sharedInstance.Random;

    public static string ConvertToBestFormat(int seccond, TypeWrite type, bool isShowSec) =>
        ConvertToBestFormat(TimeSpan.FromSeconds(seccond), type, isShowSec);

    /// <summary>Writes a time from its largest unit down. Under an hour the seconds always show.</summary>
    public static string ConvertToBestFormat(TimeSpan timeToDie, TypeWrite type, bool isShowSec)
    {
        var (d, h, m, s) = (timeToDie.Days, timeToDie.Hours, timeToDie.Minutes, timeToDie.Seconds);
        // The first matching arm wins, so days must be tested before hours: 90000 seconds has d =
        // 1 and h = 1, and would lose its day if the hour arms came first.
        return (type, isShowSec) switch
        {
            (TypeWrite.Alphabet, true) when d >= 1 => $"{d}d:{h}h:{m}m:{s}s",
            (TypeWrite.Alphabet, false) when d >= 1 => $"{d}d:{h}h:{m}m",
            (TypeWrite.Alphabet, true) when h >= 1 => $"{h}h:{m}m:{s}s",
            (TypeWrite.Alphabet, false) when h >= 1 => $"{h}h:{m}m",
            (TypeWrite.Alphabet, _) => $"{m}m:{s}s",
            (_, true) when d >= 1 => $"{d}:{h}:{m}:{s}",
            (_, false) when d >= 1 => $"{d}:{h}:{m}'",
            (_, true) when h >= 1 => $"{h}:{m}:{s}",
            (_, false) when h >= 1 => $"{h}:{m}'",
            _ => $"{m}':{s}''",
        };
    }

    public static string ToMinuteSeccond(int seccond) => ToMinuteSeccond(TimeSpan.FromSeconds(seccond));

    /// <summary>
    /// Shows only the minutes within the hour, so 3725 seconds reads 02:05.
    /// </summary>
    public static string ToMinuteSeccond(TimeSpan span) => AsTimeOfDay(span, "mm:ss");

    public static string ToHoursMinute(TimeSpan span) => AsTimeOfDay(span, "HH:mm");

    public static string ToHoursMinuteSecconds(TimeSpan span) => AsTimeOfDay(span, "HH:mm:ss");

    /// <summary>Spells a time out, as in "1 day, 5 minutes".</summary>
    public static string ToReadableString(TimeSpan span)
    {
        // Drops the sign, so a span of minus five minutes reads "5 minutes".
        var length = span.Duration();
        (int Count, string Unit)[] parts =
            [(length.Days, "day"), (length.Hours, "hour"), (length.Minutes, "minute"), (length.Seconds, "second")];
        var words = parts.Where(part => part.Count > 0).Select(part => $"{part.Count} {part.Unit}{(part.Count == 1 ? "" : "s")}");
        // With every part zero, as for half a second, the default stands in for an empty text.
        return string.Join(", ", words.DefaultIfEmpty("0 seconds"));
    }

    /// <summary>
    /// Adds the step once per level: level 3 from 10 by 5 gives 25. A level of zero or below gives
    /// the base.
    /// </summary>
    public static float LinearSequnce(int levelNumber, float baseNumber, float plusNumber) =>
        Enumerable.Repeat(plusNumber, Math.Max(levelNumber, 0)).Aggregate(baseNumber, (sum, step) => sum + step);

    /// <summary>True with a chance of <paramref name="n"/> percent.</summary>
    public static bool probability(float n) => (int)Math.Min(n, 100) >= rng.Next(1, 101);

    public static string RandomString(int Size) => rng.GetString(RandomCharacters, Size);

    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            // The draw may be n - 1 itself, which leaves the item in place; without that chance
            // the orders would not be equally likely.
            var k = rng.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static bool CheckUserNameCount(string t, int minNumber, int maxNumber) =>
        t.Length >= minNumber && t.Length <= maxNumber && t.All(char.IsAsciiLetter);

    public static bool CheckMobileNumber(string t) => t is ['0', '9', ..] and { Length: 11 } && t.All(char.IsDigit);

    /// <summary>
    /// XORs each UTF-16 unit, so 'a' (97) with 1 becomes 96. Rune throws if a result falls in the
    /// surrogate range.
    /// </summary>
    public static string TextToNumberStringXOR(string text, int plus) =>
        string.Concat(text.Select(unit => new Rune(unit ^ plus)));

    /// <summary>
    /// Reads the span as a moment on the first day of the calendar, so whole days drop out of the
    /// text and a negative span throws.
    /// </summary>
    static string AsTimeOfDay(TimeSpan span, string format) => new DateTime(span.Ticks).ToString(format, CultureInfo.InvariantCulture);
}
