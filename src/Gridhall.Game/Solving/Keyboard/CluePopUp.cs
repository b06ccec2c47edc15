namespace Gridhall.Game.Solving;

/// <summary>The selected clue is shown large.</summary>
sealed class PopUpQuestionSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.SelectedQuestion)
{
    protected override void React(GameEntity clue) => clue.isPopUpQuestion = true;
}

/// <summary>A clue that is no longer selected is no longer shown.</summary>
sealed class RemovePopupQuestionWhenSelectedQuestionIsRemoveSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.SelectedQuestion.Removed())
{
    protected override bool Filter(GameEntity clue) => clue.isPopUpQuestion && !clue.isSelectedQuestion;

    protected override void React(GameEntity clue) => clue.isPopUpQuestion = false;
}
