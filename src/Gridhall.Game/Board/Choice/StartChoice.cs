namespace Gridhall.Game.Board;

/// <summary>Asks for the board behind the menu when the game starts.</summary>
sealed class CreateMainmenuCrossWordOnAppStartSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override void React() => contexts.game.CreateEntity().isCreateMainMenuCrossWord = true;
}

/// <summary>Asks for it again when the player comes back to the menu without one.</summary>
sealed class CreateMainmenuCrossWordOnBackToMainMenuClickedSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.BackToMainMenuClicked)
{
    protected override void React() => contexts.game.CreateEntity().isCreateMainMenuCrossWord = true;
}

/// <summary>Loads the board in progress of the set that was played last, unless a board is there already.</summary>
sealed class LoadCrossWordOnCreateMainMenuCrossWordSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.CreateMainMenuCrossWord)
{
    protected override void Execute(IReadOnlyList<GameEntity> requests)
    {
        if (!contexts.game.hasLoadedCrossWord)
            contexts.RequestBoard(contexts.LastSet, contexts.NumberInProgress(contexts.LastSet));

        foreach (var request in requests)
            request.isDestroyed = true;
    }
}
