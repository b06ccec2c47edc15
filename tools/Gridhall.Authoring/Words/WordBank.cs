namespace Gridhall.Authoring.Words;

/// <summary>
/// The words of one language, read from tab-separated lines: word, level, clue and perhaps a short clue. A word may stand on
/// several lines that follow each other, one clue each, all of one level.
/// </summary>
sealed class WordBank
{
    readonly OrderedDictionary<string, Word> words = [];

    readonly HashSet<(string, string)> unrelated;

    /// <param name="unrelated">
    /// Lines of an answer, a word and the reason why the word may stand in its clue although they share letters: they share no
    /// root, as sea and seal.
    /// </param>
    /// <param name="joined">Persian words that begin with بی and are written joined, each with the reason.</param>
    /// <exception cref="InvalidDataException">Names every line that cannot go on a board.</exception>
    public WordBank(Language language, IEnumerable<string> lines, IEnumerable<string>? unrelated = null, IEnumerable<string>? joined = null)
    {
        Language = language;
        List<string> faults = [];
        this.unrelated = [];
        foreach (var (index, line) in (unrelated ?? []).Index())
            if (line.Split('\t') is [var answer, var word, var reason] && reason != "")
                this.unrelated.Add((ClueWords.Fold(answer), ClueWords.Fold(word)));
            else if (line != "")
                faults.Add($"{language.Code}.unrelated.tsv, line {index + 1}: expected an answer, a word and why they share no root: {line}");
        var read = lines.ToList();
        foreach (var (index, line) in read.Index())
            if (line != "" && Add(line.Split('\t')) is { } fault)
                faults.Add($"{language.Code}.tsv, line {index + 1}: {fault}: {line}");
        if (!language.IsLeftToRight)
            faults.AddRange(HouseStyle.Faults(read, joined ?? []).Select(fault => $"{language.Code}.tsv, {fault}"));
        if (faults.Count > 0)
            throw new InvalidDataException(string.Join('\n', faults));
    }

    public Language Language { get; }
    public IReadOnlyList<Word> Words => words.Values;

    public Word? Find(string letters) => words.GetValueOrDefault(letters);

    /// <summary>Adds a line's word or clue, or says what is wrong with it.</summary>
    string? Add(string[] fields)
    {
        if (fields is not [var spelling, "1" or "2" or "3", var text, .. { Length: <= 1 } rest])
            return "expected a word, a level from 1 to 3 and one or two clues";
        var clue = new WordClue(text, rest is [not "" and var given] ? given : text.Length <= WordClue.LongestShort ? text : null);
        var (letters, level) = (Language.Plain(spelling), int.Parse(fields[1]));
        string[] texts = [clue.Text, clue.Short ?? clue.Text];

        if (letters.Length < 2 || !letters.All(Language.Alphabet.Contains))
            return "a word is two or more letters of the alphabet";
        if (clue.Text.Length > WordClue.Longest || clue.Short?.Length > WordClue.LongestShort || texts.Any(string.IsNullOrWhiteSpace))
            return "a clue is blank or does not fit its cell";
        if (Language.IsLeftToRight && !texts.All(text => text.All(char.IsAscii)))
            return "a clue is not ASCII";
        if (texts.Select(text => ClueWords.SharedWithAnswer(Language, text, spelling, unrelated)).FirstOrDefault(shared => shared is not null) is { } part)
            return $"a clue shares \"{part}\" with its answer";

        if (!words.TryGetValue(letters, out var word))
        {
            words.Add(letters, new(letters, spelling, level, [clue]));
            return null;
        }
        if (words.GetAt(words.Count - 1).Key != letters)
            return "the word is already in the bank, apart from this line";
        if (spelling != word.Spelling || level != word.Level)
            return "the lines of a word differ in spelling or level";
        if (word.Clues.Any(other => other.Text == clue.Text || other.Short is { } brief && brief == clue.Short))
            return "the word has this clue already";
        words[letters] = word with { Clues = [.. word.Clues, clue] };
        return null;
    }
}
