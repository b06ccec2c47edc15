/*
 * Gathers, as readable messages, the reasons to refuse a board; an empty sequence means it passed.
 * Faults chains independent checks, so a fault in one does not stop the others: each clue against
 * the word bank, clues and answers against each other, the grid's cells and connections, and its
 * overall proportions against the plan. These are iterators that read the board only while the
 * caller enumerates, so it must not change meanwhile.
 */
using Gridhall.Authoring.Filling;
using Gridhall.Authoring.Words;

namespace Gridhall.Authoring.Checking;

/// <summary>What a board must be, beyond being readable, to be worth solving.</summary>
static class BoardCheck
{
    /// <summary>
    /// The 3.0 keeps this a floating-point division, as 1 / 3 would be 0. The limit itself passes:
    /// 4 two-letter words among 12 are accepted, 5 are not.
    /// </summary>
    const double MostTwoLetterWords = 1 / 3.0;

    /// <summary>
    /// TutorialCheck.Faults is no iterator, so the tutorial is played during this call, before the
    /// other checks are enumerated.
    /// </summary>
    public static IEnumerable<string> Faults(SerializeCrossWordAsset board, BoardPlan plan, WordBank bank) =>
        WordFaults(board, plan, bank)
            .Concat(Echoes(board, bank.Language))
            .Concat(CellFaults(board))
            .Concat(ShapeFaults(board, plan))
            .Concat(plan.CarriesTutorial ? TutorialCheck.Faults(board) : []);

    static IEnumerable<string> WordFaults(SerializeCrossWordAsset board, BoardPlan plan, WordBank bank)
    {
        foreach (var clue in board.Clues)
        {
            // Each test relies on the one before, so a clue gets at most one of these three
            // faults; the direction test below is separate.
            if (bank.Find(clue.Word) is not { } word)
                yield return $"\"{clue.Word}\", clued at {clue.Cell.pos}, is not in the word bank";
            else if (word.ClueOf(clue.Text, clue.SharesCell) is null)
                yield return $"the clue at {clue.Cell.pos} is none of the bank's clues for \"{clue.Word}\"";
            else if (!plan.Room(clue.SharesCell).Holds(clue.Text))
                yield return $"the clue at {clue.Cell.pos} is too long for a board of {plan.Columns} columns";

            // Left to right, the clue must stand in column 0 and its answer fill the row: 4 cells
            // on a board of 5 columns. Otherwise it only needs a column to its left for the
            // answer.
            var fitsForm = bank.Language.IsLeftToRight
                ? clue.Cell.pos.i == 0 && clue.Answers.Count == board.Columns - 1
                : clue.Cell.pos.i > 0;
            if (!clue.IsDown && !fitsForm)
                yield return $"the across word clued at {clue.Cell.pos} would not read the right way from its clue";
        }
    }

    static IEnumerable<string> Echoes(SerializeCrossWordAsset board, Language language)
    {
        // Words and texts are counted apart, so a text that equals an answer is left to the loop
        // below.
        var texts = board.Clues.CountBy(clue => clue.Word).Concat(board.Clues.CountBy(clue => clue.Text));
        foreach (var repeated in texts.Where(text => text.Value > 1))
            yield return $"\"{repeated.Key}\" is on the board twice";

        var words = board.Words;
        foreach (var clue in board.Clues)
        {
            if (words.Contains(Language.Plain(clue.Text)))
                yield return $"the clue at {clue.Cell.pos} is another answer of the board";
            else if (ClueWords.OtherAnswer(language, clue.Text, clue.Word, words) is { } other)
                yield return $"the clue at {clue.Cell.pos} names another answer of the board, \"{other}\"";
            // Every word begins with itself, hence the inequality. Beside "car", "carpet" is
            // reported; beside "ca" it is not, as two-letter answers are exempt.
            if (words.FirstOrDefault(word => word.Length > 2 && word != clue.Word && clue.Word.StartsWith(word)) is { } stem)
                yield return $"\"{clue.Word}\" begins with another answer, \"{stem}\"";
        }
    }

    static IEnumerable<string> CellFaults(SerializeCrossWordAsset board)
    {
        var clues = board.Clues.ToList();
        // Links consecutive cells of each answer in both directions. A cell without links has no
        // key, and the lookup then gives an empty sequence instead of throwing.
        var neighbours = clues.SelectMany(clue => clue.Answers.Zip(clue.Answers.Skip(1)))
            .SelectMany(pair => new[] { pair, (First: pair.Second, Second: pair.First) })
            .ToLookup(pair => pair.First.pos, pair => pair.Second.pos);
        var places = board.Answers.Select(cell => cell.pos).ToHashSet();

        foreach (var cell in board.Answers)
        {
            if (cell.currentAnswer == cell.correctAnswer)
                yield return $"the cell {cell.pos} starts solved";
            if (!neighbours.Contains(cell.pos))
                yield return $"the cell {cell.pos} is in no word";
            // Looking only right and down tests each touching pair once.
            foreach (var next in new[] { cell.pos with { i = cell.pos.i + 1 }, cell.pos with { j = cell.pos.j + 1 } })
                if (places.Contains(next) && !neighbours[cell.pos].Contains(next))
                    yield return $"the run through {cell.pos} and {next} has no clue";
        }

        // The flood starts at one answer cell and takes out all it can reach through shared words;
        // what remains is cut off. It must follow the loop above, which needs the full set.
        Visit(board.Answers.First().pos);
        if (places.Count > 0)
            yield return "the words do not all join up";

        void Visit(Int2D place)
        {
            // Remove is false for a place already visited, which ends the recursion on loops.
            if (places.Remove(place))
                foreach (var next in neighbours[place])
                    Visit(next);
        }
    }

    static IEnumerable<string> ShapeFaults(SerializeCrossWordAsset board, BoardPlan plan)
    {
        if ((board.Columns, board.Rows) != (plan.Columns, plan.Rows))
            yield return $"it is not {plan.Columns} columns by {plan.Rows} rows";
        if (board.CrossedShare < plan.Language.LeastCrossed)
            yield return $"only {board.CrossedShare:0%} of its answer cells are crossed";
        if (board.BlackShare > plan.Language.MostBlack)
            yield return $"{board.BlackShare:0%} of its cells are black";
        if (board.TwoLetterShare > MostTwoLetterWords)
            yield return $"{board.TwoLetterShare:0%} of its words have two letters";
    }
}
