using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace Gridhall.Engine.Text;

/// <summary>Gives each Arabic-script letter the isolated, final, initial or medial form that its neighbours call for.</summary>
public static class Shaping
{
    const char Lam = 'ل';
    const char Tatweel = '\u0640';
    const char Joiner = '\u200D';

    static readonly FrozenDictionary<char, Forms> Letters = new[]
    {
        Block('\uFE81', "آأؤإ", 2), Block('\uFE89', "ئ", 4), Block('\uFE8D', "ا", 2), Block('\uFE8F', "ب", 4),
        Block('\uFE93', "ة", 2), Block('\uFE95', "تثجحخ", 4), Block('\uFEA9', "دذرز", 2),
        Block('\uFEB1', "سشصضطظعغفقكلمنه", 4), Block('\uFEED', "وى", 2), Block('\uFEF1', "ي", 4),
        Block('\uFB56', "پ", 4), Block('\uFB7A', "چ", 4), Block('\uFB8A', "ژ", 2), Block('\uFB8E', "کگ", 4),
        Block('\uFBA4', "ۀ", 2), Block('\uFBFC', "ی", 4),
    }.SelectMany(block => block).ToFrozenDictionary();

    /// <summary>Joins the letters and keeps their order. Letters that already have a form are left alone.</summary>
    public static string Join(string text)
    {
        if (Ascii.IsValid(text))
            return text;

        text = text.Replace("ه\u0654", "ۀ", StringComparison.Ordinal);
        var joined = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (!Letters.TryGetValue(text[i], out var forms))
            {
                joined.Append(text[i]);
                continue;
            }

            var joinsPrevious = ReachesForward(text.ElementAtOrDefault(Neighbour(text, i, -1)));
            var next = Neighbour(text, i, 1);
            var following = text.ElementAtOrDefault(next);
            if (text[i] == Lam && "آأإا".IndexOf(following) is >= 0 and var alef)
            {
                joined.Append(new Forms((char)('\uFEF5' + 2 * alef), false).Pick(joinsPrevious, false));
                joined.Append(text, i + 1, next - i - 1);
                i = next;
            }
            else
                joined.Append(forms.Pick(joinsPrevious, ReachesBack(following)));
        }

        return joined.ToString();
    }

    /// <summary>Each line joined and in left-to-right display order, with no diacritics or invisible characters.</summary>
    public static string ToDisplay(string text, bool preferRightToLeft = true)
    {
        var rightToLeft = Bidi.IsRightToLeft(text, preferRightToLeft);
        return string.Join('\n', Join(text).Split('\n').Select(line =>
            string.Concat(Bidi.Reorder(line, rightToLeft).Where(c => !IsMark(c) && !IsInvisible(c)))));
    }

    internal static bool IsMark(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    internal static bool IsInvisible(char c) => char.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.Control;

    static bool ReachesForward(char c) => c is Tatweel or Joiner || Letters.GetValueOrDefault(c).JoinsBothSides;

    static bool ReachesBack(char c) => c is Tatweel or Joiner || Letters.ContainsKey(c);

    static int Neighbour(string text, int index, int step)
    {
        do
            index += step;
        while (IsMark(text.ElementAtOrDefault(index)));
        return index;
    }

    // Unicode lists the forms of neighbouring letters one after another, two or four to a letter.
    static IEnumerable<KeyValuePair<char, Forms>> Block(char first, string letters, int forms) =>
        letters.Select((letter, i) => KeyValuePair.Create(letter, new Forms((char)(first + i * forms), forms == 4)));

    /// <summary>The forms of one letter, which follow its isolated form in the order final, initial, medial.</summary>
    readonly record struct Forms(char Isolated, bool JoinsBothSides)
    {
        public char Pick(bool joinsPrevious, bool joinsNext) =>
            (char)(Isolated + (joinsPrevious ? 1 : 0) + (joinsNext && JoinsBothSides ? 2 : 0));
    }
}
