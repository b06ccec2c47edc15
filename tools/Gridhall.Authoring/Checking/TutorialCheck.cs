namespace Gridhall.Authoring.Checking;

/// <summary>
/// Plays the tutorial's scripted moves on a board. Each must find its cell unsolved and solve nothing but what its page says,
/// or a later page would point at a cell that no longer answers a tap.
/// </summary>
sealed class TutorialCheck
{
    const int HintedClue = 2;
    const int TappedCell = 12;

    readonly List<SerializeAnswer> cells;
    readonly List<Clue> clues;
    readonly Dictionary<SerializeAnswer, string> letters;

    TutorialCheck(SerializeCrossWordAsset board)
    {
        (cells, clues) = ([.. board.Answers], [.. board.Clues]);
        letters = cells.ToDictionary(cell => cell, cell => cell.currentAnswer);
    }

    public static IEnumerable<string> Faults(SerializeCrossWordAsset board) =>
        new TutorialCheck(board).Play() is { } fault ? [$"tutorial: {fault}"] : [];

    string? Play()
    {
        if (cells.Count < TappedCell || clues.Count < HintedClue)
            return "the board is too small";
        if (!SolvesOnly([cells[0]], FirstHolder))
            return "the swap must solve cell 1 and no other";
        if (!SolvesOnly([cells[1]], FirstHolder))
            return "the key must solve cell 2 and no other";
        if (!SolvesOnly([cells[2]], HintDonor))
            return "the cell hint must solve cell 3 and no other";

        // When one hint finishes two clues, the hinted one can stay selected into the next page.
        var unsolvedClues = UnsolvedClues();
        var hinted = clues[HintedClue - 1].Answers.Where(cell => !IsSolved(cell)).ToList();
        if (hinted.Count < 2 || !SolvesOnly(hinted, HintDonor) || UnsolvedClues() != unsolvedClues - 1)
            return $"the clue hint must solve several cells of clue {HintedClue} and nothing else";

        var tapped = cells[TappedCell - 1];
        if (IsSolved(tapped) || clues.Count(clue => clue.Answers.Contains(tapped)) != 2)
            return $"cell {TappedCell} must be an unsolved crossing";
        return null;
    }

    bool SolvesOnly(List<SerializeAnswer> targets, Func<SerializeAnswer, SerializeAnswer> donorFor)
    {
        var solvedBefore = cells.Count(IsSolved);
        foreach (var cell in targets)
        {
            if (IsSolved(cell))
                return false;
            var donor = donorFor(cell);
            (letters[cell], letters[donor]) = (letters[donor], letters[cell]);
        }
        return cells.Count(IsSolved) == solvedBefore + targets.Count;
    }

    // The scripted swap comes first, while nothing is solved, so it picks the same cell as a key would.
    SerializeAnswer FirstHolder(SerializeAnswer cell) => Holders(cell).First();

    SerializeAnswer HintDonor(SerializeAnswer cell) =>
        Holders(cell).FirstOrDefault(holder => holder.correctAnswer != letters[cell]) ?? FirstHolder(cell);

    IEnumerable<SerializeAnswer> Holders(SerializeAnswer cell) =>
        cells.Where(other => !IsSolved(other) && letters[other] == cell.correctAnswer);

    bool IsSolved(SerializeAnswer cell) => letters[cell] == cell.correctAnswer;

    int UnsolvedClues() => clues.Count(clue => !clue.Answers.All(IsSolved));
}
