namespace Gridhall.Game.Solving;

/// <summary>Proposes the clue with the fewest cells to go, or starts over if every unsolved one has had its turn.</summary>
sealed class FindMinimumQuestion(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.SearchStart)
{
    readonly Group<GameEntity> unsolved = contexts.game.GetGroup(GameMatcher.Question.NoneOf(GameMatcher.Solve));

    protected override void Execute(IReadOnlyList<GameEntity> requests)
    {
        var candidates = unsolved.Where(clue => !clue.isDisplayed);
        if (candidates.MinBy(clue => (clue.numberOfRemainigAnswer.value, clue.id.value)) is { } pick)
            pick.isSelectedWithSearch = pick.isDisplayed = true;
        else if (unsolved.Count > 0)
            contexts.game.CreateEntity().isResetDisplayed = true;
        foreach (var request in requests)
            request.Destroy();
    }
}

/// <summary>Starting over lets every clue be proposed again.</summary>
sealed class ResetDispalyedWhenAllQusetionIsDisplayed(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ResetDisplayed)
{
    readonly Group<GameEntity> clues = contexts.game.GetGroup(GameMatcher.Question);

    protected override void React()
    {
        foreach (var clue in clues)
            clue.isDisplayed = false;
    }
}

/// <summary>The press that started over still gets its clue.</summary>
sealed class CreateSearchStartWhenResetDisplayedIsDestroy(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ResetDisplayed.Removed())
{
    protected override void React() => contexts.game.CreateEntity().isSearchStart = true;
}
