namespace Gridhall.Authoring.Words;

/// <summary>
/// How long a clue may be, and its longest word, to fit its cell on a board of so many columns. A board wider than six columns
/// is shrunk to the window's width, so there an English clue has to fit its cell at a larger size, in proportion, to read as
/// well as on a board of six. Shorter clues and shorter words let it: a word cannot wrap, and the longest one sets the size.
/// </summary>
/// <remarks>
/// Measured with the game's layout in every theme: within these limits every English clue of the bank fits its cell at
/// 10 points times the columns over six, the smallest size the game sets on a board of six.
/// </remarks>
readonly record struct ClueRoom(int Length, int Word)
{
    const int ColumnsAtFullSize = 6;

    public static ClueRoom For(Language language, int columns, bool sharedCell) =>
        (language.IsLeftToRight ? Math.Max(columns, ColumnsAtFullSize) : ColumnsAtFullSize, sharedCell) switch
        {
            (ColumnsAtFullSize, false) => new(WordClue.Longest, WordClue.Longest),
            (ColumnsAtFullSize, true) => new(WordClue.LongestShort, WordClue.LongestShort),
            (7, false) => new(22, 8),
            (7, true) => new(10, 9),
            (_, false) => new(19, 6),
            (_, true) => new(9, 6),
        };

    public bool Holds(string clue) => clue.Length <= Length && clue.Split(' ').Max(word => word.Length) <= Word;
}
