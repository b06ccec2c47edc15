using System.Text.RegularExpressions;

namespace Gridhall.Authoring.Words;

/// <summary>
/// The part of the Persian bank's house style that letters alone can decide, with no false alarm: Persian letters only, the
/// ezafe written «هٔ», one spelling per word, the plural ‌ها and the prefix بی‌ with the non-joiner, and the ezafe kept on a
/// word wherever the bank writes it there once. Which other ه takes an ezafe is for the reader.
/// </summary>
sealed partial class HouseStyle
{
    const string NonJoiner = "\u200C";

    // Before these the ezafe is never read: conjunctions, prepositions and the verbs of compound verbs.
    static readonly HashSet<string> NoEzafeBefore =
    [
        .. "و یا به از در با بر را که تا هم نیز اما چون برای مثل است هست نیست بود شد شده شود شدن کرد کرده کند کنند کن کردن "
            .Split(' ', StringSplitOptions.RemoveEmptyEntries),
        .. "زد زدن زده داد دادن داده گرفت گرفتن گرفته داشت داشتن داشته آمد آمدن آمده خارج جا".Split(' '),
    ];

    // After these a word ending in ه is a measure, as in «یک تکه نان», and takes no ezafe.
    static readonly HashSet<string> Counts = [.. "یک دو سه چهار پنج شش هفت هشت نه ده صد هزار هر چند چندین".Split(' ')];

    static readonly string[] PluralEndings = ["هایی", "های", "ها"];

    // These letters never join the next, so a non-joiner after them changes nothing on the screen.
    const string NonJoining = "اآأإدذرزژوؤ";

    [GeneratedRegex("[يىكۀ]")]
    private static partial Regex ArabicLetters();

    [GeneratedRegex("(?<!ه)\u0654|\u0654(?=[\\p{L}\u200C])")]
    private static partial Regex StrayEzafe();

    readonly HashSet<string> answers, takesEzafe, writtenJoined;
    readonly ILookup<string, string> spellings;

    HouseStyle(List<string[]> rows, IEnumerable<string> joined)
    {
        writtenJoined = [.. joined.Select(line => line.Split('\t')).Where(fields => fields is [_, not ""]).Select(fields => fields[0])];
        answers = [.. rows.Select(fields => ClueWords.Fold(fields[0]))];
        spellings = rows.SelectMany(Words).Distinct().ToLookup(word => word.Replace(NonJoiner, ""));
        takesEzafe = [.. from fields in rows
                         from text in fields[2..]
                         from word in ClueWords.Written(text)
                         where word.EndsWith("ه" + ClueWords.Ezafe)
                         select word[..^1]];
    }

    /// <summary>Each fault, with its line's number and text.</summary>
    /// <param name="joined">Words that begin with بی and are written joined, each with the reason, tab-separated.</param>
    public static IEnumerable<string> Faults(IReadOnlyList<string> lines, IEnumerable<string> joined)
    {
        var rows = lines.Select(line => line.Split('\t')).ToList();
        var style = new HouseStyle([.. rows.Where(fields => fields.Length > 2)], joined);
        foreach (var (index, fields) in rows.Index().Where(row => row.Item.Length > 2))
            foreach (var fault in style.LineFaults(lines[index], fields).Distinct())
                yield return $"line {index + 1}: {fault}: {lines[index]}";
    }

    IEnumerable<string> LineFaults(string line, string[] fields)
    {
        if (ArabicLetters().IsMatch(line))
            yield return "use the Persian ی and ک, and write the ezafe «هٔ»";
        if (StrayEzafe().IsMatch(line))
            yield return "the ezafe mark stands only on a word's final ه";
        foreach (var fault in Words(fields).Distinct().SelectMany(WordFaults).Concat(fields[2..].SelectMany(EzafeFaults)))
            yield return fault;
    }

    IEnumerable<string> WordFaults(string word)
    {
        // Of the ways a word is written, those with fewer non-joiners are the faults.
        if (spellings[word.Replace(NonJoiner, "")].Where(other => Joins(other) > Joins(word)).ToList() is [_, ..] others)
            yield return $"«{word}» is written «{string.Join("», «", others)}» elsewhere";
        if (PluralEndings.FirstOrDefault(word.EndsWith) is { } plural && word[..^plural.Length] is { Length: >= 2 } stem
            && !NonJoining.Contains(stem[^1]) && stem[^1] != NonJoiner[0]
            && answers.Contains(ClueWords.Fold(stem)) && !answers.Contains(ClueWords.Fold(word)))
            yield return $"write «{stem}{NonJoiner}{plural}» with the non-joiner";
        if (word.StartsWith("بی") && !word.StartsWith("بی" + NonJoiner) && word[2..] is { Length: >= 3 } rest
            && answers.Contains(ClueWords.Fold(rest)) && !writtenJoined.Contains(word))
            yield return $"write «بی{NonJoiner}{rest}» with the non-joiner, or list «{word}» among the words written joined";
    }

    IEnumerable<string> EzafeFaults(string clue)
    {
        foreach (var words in Phrases().Split(clue).Select(phrase => phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            for (var at = 0; at + 1 < words.Length; at++)
                if (takesEzafe.Contains(words[at]) && !NoEzafeBefore.Contains(words[at + 1]) && !IsInfinitive(words[at + 1])
                    && (at == 0 || !Counts.Contains(words[at - 1])))
                    yield return $"«{words[at]} {words[at + 1]}» takes the ezafe the bank writes elsewhere: «{words[at]}{ClueWords.Ezafe}»";
    }

    /// <summary>The answer and the words of the clues, as they stand apart from the ezafe.</summary>
    static IEnumerable<string> Words(string[] fields) => ClueWords.Written(string.Join(' ', [fields[0], .. fields[2..]])).Select(Bare);

    // «دوباره گفتن» is an adverb before its verb; «میلهٔ بلندکردن» is missed, but never wrongly blamed.
    static bool IsInfinitive(string word) => word.Length > 3 && (word.EndsWith("تن") || word.EndsWith("دن"));

    // The word without its ezafe mark, and without the non-joiners that change nothing.
    static string Bare(string word) => word.Replace($"{ClueWords.Ezafe}", "") is var bare
        ? string.Concat(bare.Where((mark, at) => mark != NonJoiner[0] || at > 0 && at < bare.Length - 1 && !NonJoining.Contains(bare[at - 1])))
        : bare;

    static int Joins(string word) => word.Count(mark => mark == NonJoiner[0]);

    // A comma or any other mark ends the run of words an ezafe can join.
    [GeneratedRegex("[^\\p{L}\\p{Mn}\u200C ]+")]
    private static partial Regex Phrases();
}
