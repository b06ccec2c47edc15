namespace Gridhall.Game.Solving;

/// <summary>Changes the balance for a move, without the usual chime.</summary>
abstract class MoveGoldSystem(Contexts contexts, Trigger<GameEntity> trigger) : ReactiveSystem<GameEntity>(contexts.game, trigger)
{
    protected Contexts Contexts => contexts;

    protected void ChangeGold(int amount)
    {
        contexts.game.CreateEntity().AddChangeGold(amount);
        contexts.game.isDontPlayGoldSound = true;
    }
}

/// <summary>A swap or a hint that solves one or two cells pays for each. More at once pay nothing.</summary>
sealed class IncreaseGoldWithSolveAnswerSystem(Contexts contexts) : MoveGoldSystem(contexts, GameMatcher.Solve)
{
    protected override bool Filter(GameEntity solved) =>
        solved.isAnswer && !Contexts.game.isOnlineMode && Contexts.ledger.isBoardPlayed;

    protected override void Execute(IReadOnlyList<GameEntity> cells)
    {
        if (cells.Count <= 2)
            ChangeGold(cells.Count * Contexts.Balance.GoldRewardCorrectAnswer);
    }
}

/// <summary>A swap that leaves both its cells wrong is charged, and more dearly without a connection.</summary>
/// <remarks>Only the cells of applied swaps count: a hint or a load changes letters too, and a refused swap none.</remarks>
sealed class DecreaseGoldWithSolveAnswerSystem(Contexts contexts) : MoveGoldSystem(contexts, GameMatcher.CurrentAnswer)
{
    // Each cell is asked about first, so that a swap's cells are forgotten once judged, right or wrong.
    protected override bool Filter(GameEntity cell) =>
        Contexts.ledger.TakeSwapped(cell) && cell.isAnswer && !cell.IsRight && !Contexts.game.isOnlineMode;

    protected override void Execute(IReadOnlyList<GameEntity> cells)
    {
        if (cells.Count == 2)
            ChangeGold(Contexts.core.isInternetAvailable
                ? Contexts.Balance.GoldRewardIncorrectAnswerWithNet
                : Contexts.Balance.GoldRewardIncorrectAnswerNoNet);
    }
}
