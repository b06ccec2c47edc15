namespace Gridhall.Authoring.Words;

/// <summary>The words of one language, read from tab-separated lines: word, level, clue and perhaps a short clue.</summary>
sealed class WordBank
{
    readonly OrderedDictionary<string, Word> words = [];

    /// <exception cref="InvalidDataException">Names every line that cannot go on a board.</exception>
    public WordBank(Language language, IEnumerable<string> lines)
    {
        Language = language;
        List<string> faults = [];
        foreach (var (index, line) in lines.Index())
            if (line != "" && Add(line.Split('\t')) is { } fault)
                faults.Add($"{language.Code}.tsv, line {index + 1}: {fault}: {line}");
        if (faults.Count > 0)
            throw new InvalidDataException(string.Join('\n', faults));
    }

    public Language Language { get; }
    public IReadOnlyList<Word> Words => words.Values;

    public Word? Find(string letters) => words.GetValueOrDefault(letters);

    /// <summary>Adds a line's word, or says what is wrong with it.</summary>
    string? Add(string[] fields)
    {
        if (fields is not [var spelling, "1" or "2" or "3", var clue, .. { Length: <= 1 } rest])
            return "expected a word, a level from 1 to 3 and one or two clues";
        var shortClue = rest is [not "" and var given] ? given : clue.Length <= Word.LongestShortClue ? clue : null;
        var word = new Word(Language.Plain(spelling), int.Parse(fields[1]), clue, shortClue);
        string[] clues = [clue, shortClue ?? clue];

        if (word.Letters.Length < 2 || !word.Letters.All(Language.Alphabet.Contains))
            return "a word is two or more letters of the alphabet";
        if (clue.Length > Word.LongestClue || shortClue?.Length > Word.LongestShortClue || clues.Any(string.IsNullOrWhiteSpace))
            return "a clue is blank or does not fit its cell";
        if (Language.IsLeftToRight && !clues.All(text => text.All(char.IsAscii)))
            return "a clue is not ASCII";
        if (clues.Any(text => GivesAway(Language.Plain(text), word.Letters)))
            return "a clue contains its answer";
        return words.TryAdd(word.Letters, word) ? null : "the word is already in the bank";
    }

    // Two or three letters turn up inside unrelated words all the time, so they count only when they stand alone.
    static bool GivesAway(string clue, string letters) =>
        letters.Length > 3 ? clue.Contains(letters) : clue.Split([.. clue.Where(mark => !char.IsLetter(mark))]).Contains(letters);
}
