namespace Gridhall.Game.Solving;

/// <summary>A tap on a second cell makes it the other end of a swap.</summary>
sealed class AddDestinationToAnswerWithoutKeyboardSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Clicked.Added())
{
    protected override bool Filter(GameEntity tapped) => tapped.isAnswer && contexts.game.isSelectedAnswer;

    protected override void Execute(IReadOnlyList<GameEntity> cells)
    {
        if (!cells[0].isSelectedAnswer)
            cells[0].isDestination = true;
    }
}

/// <summary>A key fetches its letter from one of the unsolved cells that hold it.</summary>
abstract class KeyDestinationSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Clicked.Added())
{
    protected GameContext Game => contexts.game;

    protected abstract bool AppliesToBoard { get; }

    protected virtual GameEntity? Choose(List<GameEntity> holders) => holders.FirstOrDefault();

    protected sealed override bool Filter(GameEntity tapped) => tapped.hasKeyboard && Game.isSelectedAnswer && AppliesToBoard;

    protected sealed override void Execute(IReadOnlyList<GameEntity> keys) =>
        Choose(Game.OpenCellsHolding(keys[0].keyboard.value))?.isDestination = true;
}

sealed class AddDestinationToAnswerWithKeyboardInEasyModeSystem(Contexts contexts) : KeyDestinationSystem(contexts)
{
    protected override bool AppliesToBoard => Game.isEasyMode || Game.isDailyCrossWord || Game.isOnlineMode;
}

/// <summary>On Medium boards it prefers a cell outside the word, so as not to undo the letters just typed.</summary>
sealed class AddDestinationToAnswerWithKeyboardInMediumModeSystem(Contexts contexts) : KeyDestinationSystem(contexts)
{
    protected override bool AppliesToBoard => Game.isMediumMode;

    protected override GameEntity? Choose(List<GameEntity> holders) =>
        holders.Find(cell => !cell.isHighlightedAnswer) ?? base.Choose(holders);
}

/// <summary>A solved cell is never the other end of a swap.</summary>
sealed class RemoveDestinationSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Destination.Added())
{
    protected override bool Filter(GameEntity cell) => cell.isSolve;

    protected override void React(GameEntity cell) => cell.isDestination = false;
}
