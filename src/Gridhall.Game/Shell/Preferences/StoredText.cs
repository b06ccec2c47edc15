/*
 * Writes ints, longs and dates under the invariant culture and reads them back the same way, so
 * the device's language cannot change what a stored value means.
 */
using System.Globalization;

namespace Gridhall.Game.Shell;

/// <summary>Numbers, switches and dates as stored text. Text that does not parse reads as null, like an absent key.</summary>
static class StoredText
{
    /// <summary>
    /// Keeps whole seconds and no time zone, so 10:15:30.9 reads back as 10:15:30 with an
    /// unspecified Kind.
    /// </summary>
    const string DateFormat = "yyyy-MM-ddTHH:mm:ss";

    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(DateTime value) => value.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Only a leading sign is allowed: "-5" gives -5, while " 5", "1,000" and out-of-range numbers
    /// give null.
    /// </summary>
    public static int? AsInt(string? text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static long? AsLong(string? text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static bool? AsBool(string? text) => bool.TryParse(text, out var value) ? value : null;

    public static DateTime? AsDate(string? text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var value) ? value : null;
}
