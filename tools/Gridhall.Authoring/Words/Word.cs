namespace Gridhall.Authoring.Words;

/// <summary>An answer as a board spells it, with its clues. Level 1 is everyday, 2 middling, 3 harder.</summary>
/// <param name="Spelling">The word as the bank writes it, for reading it against a dictionary.</param>
/// <param name="Clues">One for each line of the bank; a word that recurs on boards takes them in turn.</param>
sealed record Word(string Letters, string Spelling, int Level, IReadOnlyList<WordClue> Clues)
{
    /// <summary>Whether the word can start from a cell of two clues, which needs a short clue that fits there.</summary>
    public bool CanShareCell(ClueRoom room) => CluesFor(sharedCell: true, room).Any();

    /// <summary>The clues that fit a cell of one clue, or of two; within the room that the cell leaves, if given.</summary>
    public IEnumerable<int> CluesFor(bool sharedCell, ClueRoom? room = null) =>
        Enumerable.Range(0, Clues.Count)
            .Where(index => Clues[index].For(sharedCell) is { } text && (room is not { } limit || limit.Holds(text)));

    /// <summary>Which of the word's clues a cell's text is, if any.</summary>
    public int? ClueOf(string text, bool sharedCell) =>
        CluesFor(sharedCell).Select(index => (int?)index).FirstOrDefault(index => Clues[index!.Value].For(sharedCell) == text);
}

/// <summary>One line's clue of at most 22 characters, and perhaps a short clue of at most 12 for a cell of two clues.</summary>
sealed record WordClue(string Text, string? Short)
{
    public const int Longest = 22;
    public const int LongestShort = 12;

    public string? For(bool sharedCell) => sharedCell ? Short : Text;
}
