namespace Gridhall.Game.Solving;

/// <summary>Every board gets a key for each letter.</summary>
sealed class CreateKeyboardSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWordData.Added())
{
    protected override void React()
    {
        foreach (var letter in contexts.meta.languageService.instance.GetLanguageString())
            contexts.game.CreateEntity().AddKeyboard(letter);
    }
}

/// <summary>Every key gets a view.</summary>
sealed class CreateKeyboardViewSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Keyboard)
{
    protected override void React(GameEntity key)
    {
        var view = contexts.Views.CreateKeyboardView(key.id.value);
        key.AddKeyboardListener(view);
        key.AddDeactivatedListener(view);
        key.AddDestroyedListener(view);
        key.AddKeyboardHighlightDeactivatedListener(view);
        key.AddKeyboardHighlightActivatedListener(view);
    }
}

/// <summary>Marks a tapped key.</summary>
sealed class AddSelectedToKeyboardSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Clicked.Added())
{
    protected override bool Filter(GameEntity tapped) => tapped.hasKeyboard;

    protected override void Execute(IReadOnlyList<GameEntity> keys) => keys[0].isSelectedKeyboard = true;
}

/// <summary>Switches off, for the rest of the board, the keys whose letters are of no use.</summary>
abstract class DeactivateKeysSystem(Contexts contexts, Trigger<GameEntity> trigger)
    : ReactiveSystem<GameEntity>(contexts.game, trigger)
{
    readonly Group<GameEntity> keys = contexts.game.GetGroup(GameMatcher.Keyboard);

    protected void KeepOnly(IEnumerable<string> letters)
    {
        var useful = letters.ToHashSet();
        foreach (var key in keys.Where(key => !useful.Contains(key.keyboard.value)))
            key.isDeactivated = true;
    }
}

/// <summary>A letter that the board does not use is of no use.</summary>
sealed class UpdateKeyboardOnGameStartSystem(Contexts contexts) : DeactivateKeysSystem(contexts, GameMatcher.CorrectAnswer)
{
    protected override void Execute(IReadOnlyList<GameEntity> cells) => KeepOnly(cells.Select(cell => cell.correctAnswer.value));
}

/// <summary>Nor is one that no unsolved cell holds any more.</summary>
sealed class UpdateKeyboardDuringTheGameSystem(Contexts contexts) : DeactivateKeysSystem(contexts, GameMatcher.Solve)
{
    readonly Group<GameEntity> openCells = contexts.game.GetGroup(GameMatcher.Answer.NoneOf(GameMatcher.Solve));

    // A Medium cell that was solved and unsolved again in the same pass changed nothing.
    protected override bool Filter(GameEntity solved) => solved is { isAnswer: true, isSolve: true };

    protected override void Execute(IReadOnlyList<GameEntity> solved) =>
        KeepOnly(openCells.Select(cell => cell.currentAnswer.value));
}

/// <summary>Puts out every key's light on request.</summary>
sealed class AddDeactivatedHighlightedKeyboardToKeyboardWithSpecificKeyboardHighlightSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.AllKeyboardsDeactivateHighlight)
{
    readonly Group<GameEntity> keys = contexts.game.GetGroup(GameMatcher.Keyboard);

    protected override void React()
    {
        foreach (var key in keys)
            key.isKeyboardHighlightDeactivated = true;
    }
}

/// <summary>Lights the first key that a frame asks for.</summary>
sealed class AddActivatedHighlightedKeyboardToKeyboardWithSpecificKeyboardHighlightSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.SpecificKeyboardsActivateHighlight)
{
    protected override void Execute(IReadOnlyList<GameEntity> requests)
    {
        var key = contexts.game.GetEntityWithId(requests[0].specificKeyboardsActivateHighlight.keyboardID);
        key?.isKeyboardHighlightActivated = true;
    }
}
