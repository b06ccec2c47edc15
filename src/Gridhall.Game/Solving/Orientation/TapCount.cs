namespace Gridhall.Game.Solving;

/// <summary>A tap on a cell that is not counted yet, and is not the other end of a swap, is its first.</summary>
sealed class AddFirstClickedComponentToAnswerSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Clicked)
{
    protected override bool Filter(GameEntity tapped) =>
        tapped is { isAnswer: true, isSecondClicked: false, isThirdClicked: false, isDestination: false };

    protected override void React(GameEntity cell)
    {
        contexts.game.firstClickedEntity?.isFirstClicked = false;
        cell.isFirstClicked = true;
    }
}

/// <summary>The tap after the first is the second.</summary>
sealed class AddSecondClickedComponentToAnswerSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Clicked)
{
    protected override bool Filter(GameEntity tapped) => tapped.isAnswer && tapped.isFirstClicked;

    protected override void React(GameEntity cell)
    {
        contexts.game.secondClickedEntity?.isSecondClicked = false;
        cell.isSecondClicked = true;
    }
}

/// <summary>The tap after the second is the third.</summary>
sealed class AddThirdClickedComponentToAnswerSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Clicked)
{
    protected override bool Filter(GameEntity tapped) => tapped.isAnswer && tapped.isSecondClicked;

    protected override void React(GameEntity cell) => cell.isThirdClicked = true;
}

/// <summary>A cell in only one word has no other to turn to, so its second tap counts as the third.</summary>
sealed class AddClickedToSingleQuestionAnswerWithSecondClickedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SecondClicked.Added())
{
    protected override bool Filter(GameEntity cell) => cell.isSingleQuestionAnswer;

    protected override void React() => contexts.game.secondClickedEntity?.isThirdClicked = true;
}

/// <summary>A tap on anything solved is not counted.</summary>
sealed class RemoveClickedFromSolveAnswerSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Clicked)
{
    protected override bool Filter(GameEntity tapped) => tapped.isSolve;

    protected override void Execute(IReadOnlyList<GameEntity> solved) => solved[0].RemoveClicked();
}

/// <summary>Forgets the first tap.</summary>
abstract class ForgetFirstTapSystem(GameContext game, Trigger<GameEntity> trigger) : PerBatchSystem<GameEntity>(game, trigger)
{
    protected GameContext Game { get; } = game;

    protected sealed override void React() => Game.firstClickedEntity?.isFirstClicked = false;
}

sealed class RemoveFirstClickedWhenClickedOnSolveAnswerSystem(Contexts contexts)
    : ForgetFirstTapSystem(contexts.game, GameMatcher.Clicked.Added())
{
    protected override bool Filter(GameEntity tapped) => tapped.isSolve;
}

sealed class RemoveFirstClickedWithSecondCLickedSystem(Contexts contexts)
    : ForgetFirstTapSystem(contexts.game, GameMatcher.SecondClicked);

sealed class RemoveFirstClickInEasyModeSystem(Contexts contexts) : ForgetFirstTapSystem(contexts.game, GameMatcher.Solve.Added())
{
    protected override bool Filter(GameEntity solved) => Game.IsSolo;
}

sealed class RemoveFirstClickInMediumeModeSystem(Contexts contexts)
    : ForgetFirstTapSystem(contexts.game, GameMatcher.SelectedAnswer.Removed());

/// <summary>Forgets the second tap after the third.</summary>
sealed class RemoveSecondClickedComponentFromAnswerSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.ThirdClicked.Added())
{
    protected override void React(GameEntity cell) => cell.isSecondClicked = false;
}

/// <summary>Marks the cell that took the latest first tap.</summary>
sealed class AddHighlightedBeforeToAnswerSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.FirstClicked)
{
    protected override void React(GameEntity cell) => cell.isHighlightedBefore = true;
}

/// <summary>Takes that mark from the cell that had it.</summary>
sealed class RemoveHighlightedBeforeFromAnswerSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.FirstClicked)
{
    readonly Group<GameEntity> marked = contexts.game.GetGroup(GameMatcher.HighlightedBefore);

    protected override void React()
    {
        foreach (var cell in marked.Snapshot())
            cell.isHighlightedBefore = false;
    }
}

/// <summary>The third tap deselects the cell.</summary>
sealed class RemoveSelectedAnswerWithThirdClickedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ThirdClicked)
{
    protected override void React() => contexts.game.DeselectCell();
}

/// <summary>The third tap deselects the clue.</summary>
sealed class RemoveSelectedQuestionWithThirdClickedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ThirdClicked)
{
    protected override void React() => contexts.game.DeselectClue();
}
