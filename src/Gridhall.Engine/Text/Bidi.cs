namespace Gridhall.Engine.Text;

/// <summary>Puts a line of mixed Persian, Latin and numbers into the order in which it is drawn, left to right.</summary>
/// <remarks>
/// This is the implicit part of the Unicode bidirectional algorithm, with one departure: a sign stays on the left of its
/// number and a tally such as "12 / 60" stays in one piece, because that is how arithmetic is written in Persian too.
/// </remarks>
public static class Bidi
{
    const string Openers = "([{<«‹";
    const string Closers = ")]}>»›";

    enum Kind { Neutral, Left, Right, Number }

    /// <summary>The direction of the text's letters; a text with letters of both directions takes the preferred one.</summary>
    public static bool IsRightToLeft(string text, bool preferRightToLeft = true) =>
        Has(text, Kind.Right) && (preferRightToLeft || !Has(text, Kind.Left));

    public static string Reorder(string line, bool rightToLeft) => Reorder(line, Levels(line, rightToLeft));

    /// <summary>For each character of a paragraph, how often its run is turned round; odd levels read right to left.</summary>
    internal static byte[] Levels(string text, bool rightToLeft)
    {
        var outer = rightToLeft ? Kind.Right : Kind.Left;
        // In loops of its own, without a closure or an enumerator: a countdown's text is set anew every second.
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
            kinds[i] = i > 0 && Shaping.IsMark(text[i]) ? kinds[i - 1] : KindOf(text[i]);

        ResolveNumbers(text, kinds, outer);
        ResolveBrackets(text, kinds, outer);
        ResolveNeutrals(kinds, outer);
        var levels = new byte[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && !rightToLeft ? 0 : 2);
        return levels;
    }

    static bool Has(string text, Kind kind)
    {
        foreach (var c in text)
        {
            if (KindOf(c) == kind)
                return true;
        }

        return false;
    }

    internal static string Reorder(ReadOnlySpan<char> line, ReadOnlySpan<byte> levels)
    {
        var result = line.ToArray();
        for (var i = 0; i < result.Length; i++)
            if (levels[i] == 1)
                result[i] = Mirror(result[i]);

        // A deeper run lies wholly inside a shallower one, so turning it round moves no boundary that is still needed.
        for (var level = 2; level > 0; level--)
            for (var start = 0; start < result.Length; start++)
            {
                var end = start;
                while (end < result.Length && levels[end] >= level)
                    end++;
                result.AsSpan(start..end).Reverse();
                start = end;
            }

        return new string(result);
    }

    static void ResolveNumbers(string text, Kind[] kinds, Kind outer)
    {
        var lastLetter = outer;
        for (var i = 0; i < text.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            if (kinds[i] != Kind.Number)
                continue;

            var signed = i > 0 && text[i - 1] is '+' or '-' or '−' && !char.IsLetterOrDigit(text.ElementAtOrDefault(i - 2));
            var start = signed ? i - 1 : i;
            i = EndOfNumber(text, i) - 1;
            kinds.AsSpan(start..(i + 1)).Fill(lastLetter == Kind.Left ? Kind.Left : Kind.Number);
        }
    }

    static int EndOfNumber(string text, int index)
    {
        while (true)
        {
            while (index < text.Length && char.IsDigit(text[index]))
                index++;
            var separator = text.AsSpan(index) switch
            {
                [' ', '/', ' ', ..] => 3,
                ['\'', ':', ..] => 2,
                ['.' or ',' or ':' or '/' or '٫' or '٬', ..] => 1,
                _ => 0,
            };
            if (!char.IsDigit(text.ElementAtOrDefault(index + separator)))
                return index;
            index += separator;
        }
    }

    /// <summary>Gives both brackets of a pair one direction, so that they face each other.</summary>
    static void ResolveBrackets(string text, Kind[] kinds, Kind outer)
    {
        for (var open = 0; open < text.Length; open++)
        {
            if (text[open] is not ('(' or '[' or '{') || text.IndexOf(Mirror(text[open]), open) is not (> 0 and var close))
                continue;
            var inside = kinds[open..close].Where(kind => kind != Kind.Neutral).Select(Side).ToList();
            var before = Side(kinds[..open].LastOrDefault(kind => kind != Kind.Neutral, outer));
            if (inside.Count > 0)
                kinds[open] = kinds[close] = inside.Contains(outer) ? outer : before;
        }
    }

    static void ResolveNeutrals(Kind[] kinds, Kind outer)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            var before = start > 0 ? Side(kinds[start - 1]) : outer;
            var after = end < kinds.Length ? Side(kinds[end]) : outer;
            kinds.AsSpan(start..end).Fill(before == after ? before : outer);
            start = end;
        }
    }

    static Kind Side(Kind kind) => kind == Kind.Number ? Kind.Right : kind;

    static Kind KindOf(char c) => c switch
    {
        _ when char.IsDigit(c) => Kind.Number,
        '\u200E' => Kind.Left,
        '\u200F' or '؟' or '؛' => Kind.Right,
        _ when !char.IsLetter(c) => Kind.Neutral,
        >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFC' => Kind.Right,
        _ => Kind.Left,
    };

    static char Mirror(char c) =>
        Openers.IndexOf(c) is >= 0 and var opener ? Closers[opener] :
        Closers.IndexOf(c) is >= 0 and var closer ? Openers[closer] : c;
}
