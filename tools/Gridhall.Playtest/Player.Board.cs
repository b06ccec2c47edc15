using Gridhall.Boards;
using Gridhall.Engine.Input;
using Gridhall.Game;
using Gridhall.Game.Board;
using Gridhall.Game.Shell;
using Gridhall.Game.Solving;

namespace Gridhall.Playtest;

// Playing the board. The player knows the solution, but changes the board only by clicking on it.
sealed partial class Player
{
    const double AfterClickSeconds = 0.3;

    public IEnumerable<GameEntity> Cells => Game.GetGroup(GameMatcher.Answer);

    public IEnumerable<GameEntity> Clues => Game.GetGroup(GameMatcher.Question);

    public bool IsSolved => Cells.Any() && Cells.All(cell => cell.IsRight);

    public bool BoardTakesInput => Game.isPlaying && Cells.Any(CanClick);

    GameContext Game => Contexts.game;

    public GameEntity Cell(int i, int j) => Cells.FirstOrDefault(cell => cell.position.value == new Int2D(i, j))
        ?? throw new PlaytestException($"There is no answer cell at {i},{j}.");

    public GameEntity Clue(int i, int j, bool down) =>
        Clues.FirstOrDefault(clue => clue.position.value == new Int2D(i, j) && clue.isToBot == down)
        ?? throw new PlaytestException($"There is no such clue at {i},{j}.");

    public GameEntity KeyOf(string letter) =>
        Game.GetGroup(GameMatcher.Keyboard).FirstOrDefault(key => key.keyboard.value == letter)
        ?? throw new PlaytestException($"There is no key {letter}.");

    /// <summary>Clicks where a cell, a clue or a key is, whatever covers it.</summary>
    public void Click(GameEntity entity)
    {
        var view = EntityView.Of(entity) ?? throw new PlaytestException("It has no view.");
        Stage.Click(Stage.ToPixels(view.StageCentre));
        Wait(AfterClickSeconds);
    }

    public void WaitForBoard() => Require(WaitUntil(() => BoardTakesInput), "The board does not take input.");

    /// <summary>Swaps two wrong cells so that exactly that many of the two are right.</summary>
    public void Swap(int right)
    {
        WaitForBoard();
        Require(TrySwap(made => made == right), $"No swap puts exactly {right} right.");
    }

    /// <summary>Swaps the letters of these two cells.</summary>
    public void Swap(GameEntity first, GameEntity second)
    {
        Require(Select(first), "The first cell cannot be selected.");
        Click(second);
    }

    public void Solve()
    {
        WaitForBoard();
        // In a match the opponent's swaps can get in the way.
        for (var attempts = 5 * Cells.Count(); !IsSolved; attempts--)
        {
            Require(attempts > 0, "Right swaps do not solve the board.");
            WaitForBoard();
            TrySwap(made => made > 0);
        }
    }

    /// <summary>Swaps two wrong cells so that an acceptable number of the two are right, if it can be done.</summary>
    public bool TrySwap(Func<int, bool> accepts)
    {
        // A match goes on between two clicks, so the partner is chosen after the first.
        for (var attempts = 0; attempts < 5; attempts++)
        {
            var candidates = Cells.OrderBy(cell => !cell.isSelectedAnswer);
            if (candidates.FirstOrDefault(cell => PartnerOf(cell) is not null) is not { } first)
                return false;
            if (Select(first) && PartnerOf(first) is { } second)
            {
                Click(second);
                return true;
            }
        }
        return false;

        GameEntity? PartnerOf(GameEntity cell) => cell.IsRight ? null : Cells.FirstOrDefault(other =>
            other != cell && !other.IsRight && other.currentAnswer.value != cell.currentAnswer.value
            && accepts(Fits(cell, other) + Fits(other, cell)));

        static int Fits(GameEntity from, GameEntity to) => from.currentAnswer.value == to.correctAnswer.value ? 1 : 0;
    }

    /// <summary>Selects a cell. The selected one is first clicked until it lets go, since a click elsewhere would swap.</summary>
    public bool Select(GameEntity cell)
    {
        var board = GameManager.instance.Resets;
        for (var clicks = 0; clicks < 6 && !cell.isSelectedAnswer && !cell.isSolve; clicks++)
        {
            Click(Game.selectedAnswerEntity ?? cell);
            if (!IsRunning || GameManager.instance.Resets != board)
                return false;
        }
        return cell.isSelectedAnswer;
    }

    bool CanClick(GameEntity cell) => EntityView.Of(cell) is { } view && Stage.ClickPoint(view) is not null;
}
