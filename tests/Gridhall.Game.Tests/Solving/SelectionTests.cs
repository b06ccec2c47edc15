/*
 * Checks which cell and clue are selected after clicks, swaps and searches. Most tests act on a
 * board from OpenBoard.Of and call AssertSelected, which compares the selected cell and clue and
 * also requires the highlighted cells to be exactly the clue's word. Letters are moved with
 * PutRight, with Swap, or by clicking a second cell while one is selected.
 */
using Gridhall.Boards;
using Gridhall.Game.Tests.Board;
using Gridhall.Entities;
using Gridhall.Game.Solving;

namespace Gridhall.Game.Tests.Solving;

public class SelectionTests
{
    [Fact]
    public void TapsOnACrossingGoAcrossDownAndOffAndOnACellOfOneWordOnAndOff()
    {
        using var game = OpenBoard.Of("Easy");
        var (crossing, across, down) = (game.Cell(2, 2), game.Clue(4, 2, down: false), game.Clue(2, 0, down: true));
        // Two full rounds of across, down and off, to show that the cycle starts afresh after a
        // deselection.
        Taps(crossing, across, down, null, across, down, null);
        Taps(game.Cell(3, 5), game.Clue(4, 5, down: false), null);

        void Taps(GameEntity cell, params GameEntity?[] clues)
        {
            // One click for each expected clue; null means that the click leaves neither cell nor
            // clue selected.
            foreach (var clue in clues)
            {
                game.Click(cell);
                game.AssertSelected(clue is null ? null : cell, clue);
            }
        }
    }

    [Fact]
    public void ASharedClueCellAlternatesBetweenItsClues()
    {
        // Searches the shipped Easy boards for one where two clues share a cell.
        using var game = OpenBoard.Of("Easy", number: ShippedBoards.First(Difficulty.Easy, board => board.Clues.Any(clue => clue.SharesCell)));
        var place = game.Clues.First(clue => clue.isHalfQuestion).position.value;
        foreach (var down in (bool[])[false, true, false])
        {
            // The click names the down clue in each round, but both clues lie on the same cell.
            // Which is selected depends on the clicks before, starting with the across one.
            game.Click(game.Clue(place.i, place.j, down: true));
            Assert.Equal(game.Clue(place.i, place.j, down), game.SelectedClue);
        }
    }

    [Theory]
    [InlineData("Easy", -1)]
    [InlineData("Eng", 1)]
    public void TheSelectionFollowsRightLettersInReadingOrderAndEndsOnAWrongOne(string set, int step)
    {
        using var game = OpenBoard.Of(set);
        // The flag picks an across clue in both languages; the reading direction comes from step.
        // On Easy a clue at column 4 has its first letters at columns 3 and 2.
        var clue = game.Clues.First(clue => clue.isToLeft && clue.OpenCells(game.Contexts).Count > 3);
        var (i, j) = (clue.position.value.i, clue.position.value.j);
        var (first, second) = (game.Cell(i + step, j), game.Cell(i + 2 * step, j));
        game.Click(clue);
        game.AssertSelected(first, clue);
        game.PutRight(first);
        game.AssertSelected(second, clue);
        // A swap that rights nothing ends the selection instead of moving it on.
        game.Swap(0);
        game.AssertSelected(null, null);

        game.Click(clue);
        var letters = game.Letters;
        // This cell is solved by now, so clicking it drops the selection and exchanges no letters.
        game.Click(first);
        game.AssertSelected(null, null);
        Assert.Equal(letters, game.Letters);
    }

    [Fact]
    public void OnMediumTheSelectionRunsToTheEndOfTheWordWhateverTheLettersAndARightLetterStillPops()
    {
        using var game = OpenBoard.Of("Medium");
        var clue = game.Clues.First(clue => !clue.isHalfQuestion && game.Word(clue).Count > 2);
        game.Click(clue);
        // Made before the swap, since a collector gathers only what is added after it is created.
        var animated = new Collector<GameEntity>(game.Contexts.game, GameMatcher.SolvedAnswerJuicy.Added());
        var first = game.Word(clue)[0];
        var wrong = game.Cells.Where(cell => !cell.IsRight).ToList();
        game.PutRight(first);
        Assert.False(first.isSolve);
        Assert.Contains(first, animated.Entities);
        // The exchange may right the other cell too, so the animation is compared with all the
        // cells that have just come right.
        Assert.Equal(wrong.Where(cell => cell.IsRight).ToHashSet(), animated.Entities.ToHashSet());
        foreach (var cell in game.Word(clue).Skip(1))
        {
            game.AssertSelected(cell, clue);
            var letter = cell.correctAnswer.value;
            // Takes a letter that is wrong for the selected cell from outside the word, so the
            // selection has to move on without a right letter.
            game.Click(game.Cells.First(other => !other.isHighlightedAnswer && other.currentAnswer.value != letter));
        }
        game.AssertSelected(null, null);
        Assert.Contains("AutomoveReachLast", game.QuitAndReadLog());
    }

    // Only the clue solved first is deselected: here the down one, so the across one stays selected.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALetterThatFinishesTwoWordsDeselectsTheSelectedClueOnlyIfItWasSolvedFirst(bool down)
    {
        using var game = OpenBoard.Of("Easy");
        var last = game.Cell(3, 1);
        var clues = last.AllQuestionsOfAnswer(game.Contexts);
        // With the rest of both words right, the one remaining letter finishes them together.
        foreach (var cell in clues.SelectMany(game.Word).Where(cell => cell != last))
            game.PutRight(cell);
        game.Click(game.Cell(3, 2));
        game.Click(clues.Single(clue => clue.isToBot == down));
        game.AssertSelected(last, clues.Single(clue => clue.isToBot == down));
        game.PutRight(last);
        Assert.All(clues, clue => Assert.True(clue.isSolve));
        game.AssertSelected(null, down ? null : clues.Single(clue => !clue.isToBot));
    }

    [Fact]
    public void SearchGoesRoundTheUnsolvedCluesShortestFirstAndRestsOnASolvedBoard()
    {
        using var game = OpenBoard.Of("Easy");
        // This is the first cell of the clue at (4, 5), so a search that reaches that clue must
        // select a later, open cell.
        game.PutRight(game.Cell(3, 5));
        var order = game.Clues.OrderBy(clue => clue.OpenCells(game.Contexts).Count).ThenBy(clue => clue.id.value).ToList();
        // The first clue is added again at the end to show that the search comes round.
        foreach (var clue in order.Append(order[0]))
        {
            game.Run("tap Board/search\nwait 0.3");
            game.AssertSelected(clue.FirstOpenCell(game.Contexts), clue);
        }

        game.Solve();
        game.Contexts.InputService.OnSearchClickedInvoked();
        // Created after the request, so it holds only searches started again during the wait.
        var retries = new Collector<GameEntity>(game.Contexts.game, GameMatcher.SearchStart.Added());
        game.Wait(0.5);
        Assert.Empty(retries.Entities);
    }
}
