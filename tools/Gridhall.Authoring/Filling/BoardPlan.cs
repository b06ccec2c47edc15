using Gridhall.Authoring.Words;

namespace Gridhall.Authoring.Filling;

/// <summary>What one board is to be. Hardness runs from 0, everyday words, to 1, harder words preferred.</summary>
sealed record BoardPlan(Difficulty Set, int Number, int Columns, int Rows, double Hardness)
{
    /// <summary>Every board the game ships with.</summary>
    public static readonly IReadOnlyList<BoardPlan> All =
    [
        .. Graded(Difficulty.Easy, 120, [(5, 6), (6, 6), (6, 7), (7, 7), (7, 8)], 0, 0.5),
        .. Graded(Difficulty.Medium, 60, [(6, 7), (7, 7), (7, 8), (8, 8), (8, 9)], 0.8, 1),
        .. Graded(Difficulty.Daily, 365, [(7, 8)], 0.6, 0.6),
        .. Graded(Difficulty.Online, 100, [(6, 7)], 0.4, 0.4),
        .. Graded(Difficulty.Eng, 60, [(6, 8), (6, 9), (7, 8), (6, 10), (7, 9), (8, 9)], 0.2, 0.8),
    ];

    public static int Count(Difficulty set) => All.Count(plan => plan.Set == set);

    public Language Language => Language.Of(Set);
    public string Path => BoardLibrary.BoardPath(Set, Number);
    public bool CarriesTutorial => this is { Set: Difficulty.Easy, Number: 0 };

    /// <summary>How long a clue of this board may be in a cell of one clue, or of two.</summary>
    public ClueRoom Room(bool sharedCell) => ClueRoom.For(Language, Columns, sharedCell);

    /// <summary>How welcome a word of this level is on the board, against 1 for a word that suits it exactly.</summary>
    public double Suits(int level) => level switch
    {
        1 => Math.Min(1, 2 - 1.6 * Hardness),
        2 => Math.Min(1, 0.002 + 2 * Hardness * Hardness),
        _ => Hardness < 0.25 ? 0 : 1.5 * Hardness * Hardness * Hardness * Hardness,
    };

    static IEnumerable<BoardPlan> Graded(Difficulty set, int count, (int Columns, int Rows)[] sizes, double first, double last) =>
        from number in Enumerable.Range(0, count)
        let size = sizes[number * sizes.Length / count]
        select new BoardPlan(set, number, size.Columns, size.Rows, first + (last - first) * number / (count - 1));
}
