namespace Gridhall.Game.Solving;

/// <summary>Selects the clue that a search proposes and sends the camera there; also keeps the zoom limit up to date.</summary>
sealed class ZoomWithSearchFeature(Contexts contexts) : Feature(
    "ZoomWithSearchFeature",
    new AddSelectedToQuestionWithSearchSystem(contexts),
    new AddSearchWithZoomToQuestionWithSearchSystem(contexts),
    new AddSearchWithoutZoomToQuestionWithSearchSystem(contexts),
    new SetCameraMaximumZoomInWithLoadedCrossWordDateSystem(contexts),
    new SetCameraMaximumZoomInWithPageChangeCompleteEasySystem(contexts),
    new SetCameraMaximumZoomInWithPageChangeCompleteMediumSystem(contexts),
    new SetCameraMaximumZoomInWithBattleStartTimerOnlineSystem(contexts),
    new ZoomCameraWithQuestionSearchButtonSystem(contexts));

/// <summary>Makes the proposed clue the selected one.</summary>
sealed class AddSelectedToQuestionWithSearchSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.SelectedWithSearch.Added())
{
    protected override bool Filter(GameEntity clue) => clue.hasQuestion;

    protected override void React(GameEntity clue)
    {
        contexts.game.selectedQuestionEntity?.isSelectedQuestion = false;
        clue.isSelectedQuestion = true;
    }
}

/// <summary>Zooms in on the proposed clue, if the player wants that.</summary>
sealed class AddSearchWithZoomToQuestionWithSearchSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SelectedWithSearch.Added())
{
    protected override bool Filter(GameEntity clue) => contexts.core.isChangeZoomWithSearch;

    protected override void React() => contexts.game.selectedQuestionEntity?.isSearchedWithZoomQuestion = true;
}

/// <summary>Otherwise only moves to it.</summary>
sealed class AddSearchWithoutZoomToQuestionWithSearchSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SelectedWithSearch.Added())
{
    protected override bool Filter(GameEntity clue) => !contexts.core.isChangeZoomWithSearch;

    protected override void React() => contexts.game.selectedQuestionEntity?.isSearchedWithoutZoomQuestion = true;
}

/// <summary>Tells the camera how long the word is that it zooms in on.</summary>
sealed class ZoomCameraWithQuestionSearchButtonSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.SearchedWithZoomQuestion.Added())
{
    protected override void React(GameEntity clue) =>
        contexts.Zoom.ZoomCameraWithQuestionSearchButton(clue.AllAnswersOfQuestion(contexts).Count);
}
