/*
 * Checks the on-screen keyboard: a key brings its letter into the selected cell by exchange, and
 * goes dark once no letter is left to fetch. The open or closed state is followed through the
 * OpenKeyboard pref and across boards.
 */
using static Gridhall.Game.Solving.BoardState;

namespace Gridhall.Game.Tests.Solving;

public class KeyboardTests
{
    [Fact]
    public void AKeyFetchesItsLetterAndGoesDarkWhenNoneIsLeft()
    {
        using var game = OpenBoard.Of("Easy");
        // A wrong cell whose letter stands in one other cell only, which the exchange leaves wrong.
        var cell = game.Cells.First(cell => !cell.IsRight
            && game.Cells.Where(other => other.currentAnswer.value == cell.correctAnswer.value).ToList() is [var holder]
            && holder.correctAnswer.value != cell.currentAnswer.value);
        var ((i, j), letter) = ((cell.position.value.i, cell.position.value.j), cell.correctAnswer.value);
        Assert.Equal((true, false), (game.KeyOf("ژ").isDeactivated, game.KeyOf(letter).isDeactivated));
        game.Run($"click cell {i} {j}\nclick key {letter}\nexpect-gold 1");
        Assert.True(game.Cell(i, j).isSolve);
        // The only cell that held the letter has given it to the place where it belongs, so the
        // key has nothing more to bring.
        Assert.True(game.KeyOf(letter).isDeactivated);
    }

    [Fact]
    public void OnMediumAWordWithALetterTwiceCanBeTypedWithoutTheKeyUndoingIt()
    {
        using var game = OpenBoard.Of("Medium");
        // Fewer distinct letters than cells means that a letter occurs twice in the word.
        var clue = game.Clues.Where(clue => !clue.isHalfQuestion)
            .First(clue => game.Word(clue) is var word && word.DistinctBy(cell => cell.correctAnswer.value).Count() < word.Count);
        game.Click(clue);
        // The condition is tested before each key, so typing stops once the clue is solved. Cells
        // already right are typed too, which must not undo them.
        foreach (var cell in game.Word(clue).Where(_ => !clue.isSolve))
            game.Click(game.KeyOf(cell.correctAnswer.value));
        Assert.True(clue.isSolve);
    }

    [Fact]
    public void ThePlayButtonOpensTheKeyboardAsItWasLeftAndTheNextBoardStartsWithItClosed()
    {
        using var game = OpenBoard.Of("Easy");
        Assert.True(game.Contexts.game.isOpenKeyboard);
        game.Run("expect-pref OpenKeyboard True\nsolve\ntap BoardFinished/next\nwait 2\nexpect-pref EasyInprogress 1");
        Assert.False(game.Contexts.game.isOpenKeyboard);

        // Left closed here, so that the return through the menu must find it closed.
        game.Run("tap Board/keyboard\nexpect-pref OpenKeyboard True\ntap Board/keyboard\nexpect-pref OpenKeyboard False");
        game.Run("tap Board/exit\nexpect MainMenu\ntap MainMenu/play\nwait 2");
        Assert.False(game.Contexts.game.isOpenKeyboard);
    }
}
