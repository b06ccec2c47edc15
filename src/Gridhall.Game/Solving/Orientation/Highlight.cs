/*
 * Keeps HighlightedAnswer on the cells of the current word. The highlighting systems share one
 * loop and differ in how they find the clue; the clearing systems empty the whole group.
 * AnswerOrientationSelectFeature runs the clearing first, so the old word goes dark before the new
 * one lights, and it settles the orientation before either.
 */
namespace Gridhall.Game.Solving;

/// <summary>Highlights the cells of a clue.</summary>
abstract class HighlightSystem(Contexts contexts, Trigger<GameEntity> trigger)
    : PerEntitySystem<GameEntity>(contexts.game, trigger)
{
    protected Contexts Contexts => contexts;

    protected abstract GameEntity? ClueOf(GameEntity entity);

    protected sealed override void React(GameEntity entity)
    {
        // With no clue the loop runs over an empty list and lights nothing.
        foreach (var cell in ClueOf(entity)?.AllAnswersOfQuestion(contexts) ?? [])
            cell.isHighlightedAnswer = true;
    }
}

/// <summary>Highlights a tapped cell's word, unless the tap made a swap.</summary>
sealed class AddHightlightToAnswerSystem(Contexts contexts) : HighlightSystem(contexts, GameMatcher.Clicked)
{
    readonly Group<GameEntity> moves = contexts.game.GetGroup(GameMatcher.MoveData);

    /// <summary>
    /// The third tap has just cleared the word, and without this test it would light again.
    /// </summary>
    protected override bool Filter(GameEntity tapped) =>
        tapped is { isAnswer: true, isThirdClicked: false, isSolve: false } && moves.Count == 0;

    /// <summary>
    /// On a crossing in horizontal mode this picks the clue with isToLeft; in vertical mode, the
    /// other.
    /// </summary>
    protected override GameEntity? ClueOf(GameEntity cell) => cell.OrientedClue(Contexts);
}

sealed class AddHighlightToAnswerWithSelectedQuestionSystem(Contexts contexts)
    : HighlightSystem(contexts, GameMatcher.SelectedQuestion)
{
    protected override GameEntity ClueOf(GameEntity clue) => clue;
}

/// <summary>Takes the highlight from every cell.</summary>
abstract class ClearHighlightSystem(GameContext game, params Trigger<GameEntity>[] triggers)
    : PerBatchSystem<GameEntity>(game, triggers)
{
    readonly Group<GameEntity> highlighted = game.GetGroup(GameMatcher.HighlightedAnswer);

    protected sealed override void React()
    {
        // Clearing the flag takes the cell out of this group, so the loop walks a snapshot.
        foreach (var cell in highlighted.Snapshot())
            cell.isHighlightedAnswer = false;
    }
}

sealed class RemoveHightlightWithFirstOrSecondOrThirdClickFromAnswerSystem(Contexts contexts) : ClearHighlightSystem(
    contexts.game, GameMatcher.ThirdClicked.Added(), GameMatcher.SecondClicked.Added(), GameMatcher.FirstClicked.Added());

sealed class RemoveHighlightFromAnswerWithSelectedQuestionRemovedSystem(Contexts contexts)
    : ClearHighlightSystem(contexts.game, GameMatcher.SelectedQuestion.Removed());
