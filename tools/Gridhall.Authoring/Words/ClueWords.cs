namespace Gridhall.Authoring.Words;

/// <summary>
/// The words of a clue as a solver reads them against the answers: in the cells' letters, with the ezafe mark dropped, and
/// with the common endings and prefixes taken off, so that «کشورها» still names کشور and "Greens" still names GREEN.
/// </summary>
static class ClueWords
{
    public const char NonJoiner = '\u200C';

    /// <summary>The mark that writes the ezafe on a final ه: میوهٔ انار.</summary>
    public const char Ezafe = '\u0654';

    /// <summary>Words shorter than this turn up inside unrelated words all the time.</summary>
    public const int Shortest = 3;

    static readonly string[] PersianEndings = ["هایی", "های", "ها", "ان", "ات", "ای", "ی"];
    static readonly string[] PersianPrefixes = ["نمی", "می", "ب"];
    static readonly string[] EnglishEndings = ["ES", "S"];

    /// <summary>A text in the letters that cells and keys use.</summary>
    public static string Fold(string text) => Language.Plain(string.Concat(text.Where(mark => !IsMark(mark))));

    /// <summary>The clue's words as written, each with its non-joiners and marks such as the ezafe's.</summary>
    public static IEnumerable<string> Written(string clue) =>
        clue.Split([.. clue.Where(mark => !char.IsLetter(mark) && mark != NonJoiner && !IsMark(mark)).Distinct()],
            StringSplitOptions.RemoveEmptyEntries);

    static bool IsMark(char mark) => char.GetUnicodeCategory(mark) == System.Globalization.UnicodeCategory.NonSpacingMark;

    /// <summary>
    /// Each word of the clue with what it may stand for: itself, the pieces either side of its non-joiners, and each of those
    /// with an ending or a prefix taken off. All are folded.
    /// </summary>
    public static IEnumerable<(string Word, HashSet<string> Forms)> Read(Language language, string clue) =>
        from written in Written(clue)
        let pieces = written.Split(NonJoiner, StringSplitOptions.RemoveEmptyEntries).Select(Fold).Prepend(Fold(written))
        select (Fold(written), pieces.SelectMany(piece => Forms(language, piece)).ToHashSet());

    static IEnumerable<string> Forms(Language language, string word)
    {
        var (endings, prefixes) = language.IsLeftToRight ? (EnglishEndings, []) : (PersianEndings, PersianPrefixes);
        var stems = endings.Where(word.EndsWith).Select(ending => word[..^ending.Length]).Prepend(word).ToList();
        return stems.Concat(from stem in stems from prefix in prefixes where stem.StartsWith(prefix) select stem[prefix.Length..])
            .Where(form => form.Length >= Shortest || form == word);
    }

    /// <summary>
    /// What a clue shares with its own answer, if anything: a word of three letters or more that is part of the answer, or of
    /// which the answer is part, or that holds a piece of a compound answer. An answer of two letters counts only as a word.
    /// </summary>
    /// <param name="unrelated">Pairs of an answer and a clue's word whose shared letters are no common root.</param>
    public static string? SharedWithAnswer(Language language, string clue, string spelling, ISet<(string, string)> unrelated)
    {
        var answer = Fold(spelling);
        var pieces = spelling.Split(NonJoiner).Select(Fold).Where(piece => piece.Length >= Shortest && piece != answer).ToList();
        foreach (var (word, forms) in Read(language, clue))
        {
            if (word.Length < Shortest && word != answer || unrelated.Contains((answer, word)))
                continue;
            var shared = forms.FirstOrDefault(form => form == answer
                || answer.Length >= Shortest && form.Length >= Shortest && (form.Contains(answer) || answer.Contains(form)))
                ?? pieces.FirstOrDefault(piece => forms.Any(form => form.Contains(piece)));
            if (shared is not null && !unrelated.Contains((answer, shared)))
                return shared;
        }
        return null;
    }

    /// <summary>
    /// The board's other answer of three letters or more that the clue names as one of its words, or as neighbouring words
    /// run together, if any.
    /// </summary>
    public static string? OtherAnswer(Language language, string clue, string answer, IReadOnlySet<string> answers) =>
        Read(language, clue).SelectMany(word => word.Forms).Concat(Joined(clue))
            .FirstOrDefault(form => form != answer && form.Length >= Shortest && answers.Contains(form));

    /// <summary>
    /// Two or three neighbouring words run together, as the cells write a compound that a clue writes with a space:
    /// «لوح فشرده» names لوحفشرده, «داد و ستد» دادوستد.
    /// </summary>
    static IEnumerable<string> Joined(string clue)
    {
        var words = Written(clue).Select(Fold).ToList();
        for (var first = 0; first + 1 < words.Count; first++)
        {
            yield return words[first] + words[first + 1];
            if (first + 2 < words.Count)
                yield return words[first] + words[first + 1] + words[first + 2];
        }
    }
}
