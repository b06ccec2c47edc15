namespace Gridhall.Authoring.Words;

/// <summary>An answer as a board spells it, with its clues. Level 1 is everyday, 2 middling, 3 harder.</summary>
/// <param name="ShortClue">The clue for a cell of two clues; a word without one cannot start from such a cell.</param>
sealed record Word(string Letters, int Level, string Clue, string? ShortClue)
{
    public const int LongestClue = 22;
    public const int LongestShortClue = 12;

    public string? ClueFor(bool sharedCell) => sharedCell ? ShortClue : Clue;
}
