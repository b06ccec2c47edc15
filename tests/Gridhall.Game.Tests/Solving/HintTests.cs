/*
 * Checks the two hints, one for the selected cell and one for the selected clue: what they solve,
 * what they cost and when they are stored. A test selects a cell or clue, taps the hint's button
 * and compares letters and gold with those before. The cell hint costs 10, and letters that come
 * right may earn coins back, so expected amounts are a price less some coins. Price reads the clue
 * hint's price, which changes with the selection.
 */
using Gridhall.Game.Solving;

namespace Gridhall.Game.Tests.Solving;

public class HintTests
{
    [Fact]
    public void HintsSolveWhatIsSelectedAtThePriceShown()
    {
        using var game = OpenBoard.Of("Easy");
        var clue = game.Clue(0, 0, down: true);
        // With nothing selected both buttons must do nothing, so the gold has not moved.
        game.Run("tap Board/cellHint\ntap Board/clueHint\nwait 0.3\nexpect-gold 0");
        game.Click(clue);
        Assert.Equal(40, Price(game.Contexts));

        // The hint's 10 less the coin for the one cell it rights gives -9.
        game.Run("tap Board/cellHint\nwait 0.3\nexpect-gold -9");
        Assert.Equal([game.Cell(0, 1)], game.Cells.Where(cell => cell.isSolve));
        game.AssertSelected(game.Cell(0, 2), clue);
        // One cell of the word is solved now, and the clue hint is 8 cheaper for it.
        Assert.Equal(32, Price(game.Contexts));

        game.Run("mark\ntap Board/clueHint\nwait 0.3");
        Assert.True(clue.isSolve);
        // No cell but (0, 1) was solved before, so solved cells outside the word came right
        // through this hint and pay a coin each. The word's own cells pay nothing.
        game.ExpectGold(-32 + game.Cells.Except(game.Word(clue)).Count(cell => cell.isSolve));
        game.AssertSelected(null, null);
        Assert.Equal(0, Price(game.Contexts));
    }

    [Fact]
    public void AClueHintThatLeavesTwoCellsWrongIsNotChargedAsAWrongSwap()
    {
        // Each clue of the tutorial's board in turn, on a fresh game, until one whose hint leaves two of the cells that
        // gave it letters wrong: were the hint's swaps judged as moves, those two would be charged as a wrong swap. Its
        // word has more than two wrong cells, which come right at once and pay nothing, as in the test above.
        var tried = 0;
        for (var found = false; !found; tried++)
        {
            using var game = OpenBoard.Of("Easy");
            // The fixed order by row, then column, lets the same index stand for the same clue in
            // each fresh game.
            var clues = game.Clues.Where(clue => !clue.isHalfQuestion)
                .OrderBy(clue => (clue.position.value.j, clue.position.value.i)).ToList();
            Assert.True(tried < clues.Count, "no clue's hint leaves two cells wrong");
            var clue = clues[tried];
            game.Click(clue);
            // Marked after the click, so that only the hint counts in the gold.
            game.Mark();
            var price = Price(game.Contexts);
            var wrong = game.Cells.Where(cell => !cell.IsRight).ToDictionary(cell => cell, cell => cell.currentAnswer.value);

            game.Run("tap Board/clueHint\nwait 0.3");
            // Looks for two cells that were wrong, were given another letter and are still wrong,
            // beside a word with at least three wrong cells.
            found = wrong.Count(each => !each.Key.IsRight && each.Key.currentAnswer.value != each.Value) >= 2
                && game.Word(clue).Count(wrong.ContainsKey) > 2;
            // A price of 40 with one outside cell brought right gives -39. A charge for a wrong
            // swap would push it lower.
            if (found)
                game.ExpectGold(-price + wrong.Keys.Except(game.Word(clue)).Count(cell => cell.IsRight));
        }
    }

    [Theory]
    [InlineData("cellHint", 9, "NotEnoughGoldForAnswer")]
    [InlineData("clueHint", 39, "NotEnoughGoldForQuestion")]
    public void AHintThatIsTooDearChangesNothing(string hint, int gold, string notice)
    {
        // Each amount is one short of its price: 9 against 10 for the cell, 39 against 40 for the
        // clue.
        using var game = OpenBoard.Of("Easy", gold);
        var letters = game.Letters;
        game.Run($"click clue 0 0 down\ntap Board/{hint}\nexpect {notice}\nwait 0.3\nexpect-gold 0");
        Assert.Equal(letters, game.Letters);
    }

    [Fact]
    public void OnMediumAHintNeverUndoesARightLetterNorChargesWithoutALetterToFetch()
    {
        using var game = OpenBoard.Of("Medium");
        // The largest group of cells that want the same letter, where a hint is likeliest to take
        // it from a cell already right.
        var alike = game.Cells.GroupBy(cell => cell.correctAnswer.value).MaxBy(cells => cells.Count())!.ToList();
        // The filter is evaluated as the loop goes, so a cell brought right by an earlier hint is
        // skipped.
        foreach (var cell in alike.Where(cell => !cell.IsRight))
            Hint(cell);
        Assert.All(alike, cell => Assert.True(cell.IsRight));

        var letters = game.Letters;
        game.Mark();
        // The cell is right but not marked solved, as its word is unfinished. A hint there has
        // nothing to fetch and must be free.
        Hint(alike.First(cell => !cell.isSolve));
        game.ExpectGold(0);
        Assert.Equal(letters, game.Letters);

        void Hint(GameEntity cell)
        {
            Assert.True(game.Select(cell));
            game.Run("tap Board/cellHint\nwait 0.3");
        }
    }

    // The hinted cell's coin is judged in the hint's pass, its donor's in the next: the letters wait to be stored with both.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AHintThatRightsTwoCellsIsStoredWithBothCoinsOrNotAtAll(int frames, bool isKept)
    {
        using var game = OpenBoard.Of("Easy");
        // Looks for two cells that hold each other's letters, so that the one exchange rights
        // both.
        var cell = game.Cells.First(cell => !cell.IsRight
            && game.Contexts.game.DonorFor(cell) is { } donor && donor.correctAnswer.value == cell.currentAnswer.value);
        // Asked for before the hint, since the answer depends on the letters now on the board.
        var donor = game.Contexts.game.DonorFor(cell)!;
        var keys = new[] { cell, donor }.Select(cell => $"easy0-{cell.position.value.i},{cell.position.value.j}").ToList();
        var before = keys.Select(game.Stored).ToList();
        List<string?> right = [cell.correctAnswer.value, donor.correctAnswer.value];
        Assert.True(game.Select(cell));

        game.Tap("Board/cellHint");
        // Counts from 1 because the tap itself already runs the first frame.
        for (var frame = 1; frame < frames; frame++)
            game.Frame();
        game.Kill();

        Assert.Equal(isKept ? right : before, keys.Select(game.Stored));
        // The hint's 10 less two coins leaves -8 when the move is kept.
        game.ExpectGold(isKept ? -10 + 2 : 0);
    }

    static int Price(Contexts contexts) => contexts.game.priceOfAutoSolveQuestion.value;
}
