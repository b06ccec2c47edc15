/*
 * Creates the views of answer, black and clue cells as their entities appear, and registers each
 * view for its entity's events, through which it then follows that entity. The order of the list
 * matters for clues: DetectQuestionSystem marks the shared cells first, because the two clue
 * systems read isHalfQuestion when they ask for a view. A view made before the mark would be asked
 * for as a whole cell.
 */
namespace Gridhall.Game.Board;

/// <summary>Gives the cells of a new board their views, in time for them to hear of their letters and clues.</summary>
sealed class ViewFeature(Contexts contexts) : Feature(
    "ViewFeature",
    new CreateAnswerView(contexts),
    new CreateBlackTileView(contexts),
    new DetectQuestionSystem(contexts),
    new CreateToBotQuestionView(contexts),
    new CreateToLeftQuestionView(contexts));

/// <summary>Gives each answer cell a view that follows it.</summary>
sealed class CreateAnswerView(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Answer)
{
    protected override void React(GameEntity cell)
    {
        var view = contexts.Views.CreateAnswerView(cell.position.value, cell.id.value);
        cell.AddCurrentAnswerListener(view);
        cell.AddSolveListener(view);
        cell.AddSelectedAnswerListener(view);
        cell.AddSelectedAnswerRemovedListener(view);
        cell.AddParentQuestionSolvedListener(view);
        cell.AddDestroyedListener(view);
        cell.AddHighlightedAnswerListener(view);
        cell.AddHighlightedAnswerRemovedListener(view);
        cell.AddCurrentAnswerJuicyListener(view);
        cell.AddSolvedAnswerJuicyListener(view);
        cell.AddSelectedAnswerJuicyListener(view);
        // The factory's result is used here as a listener, while the component holds an
        // AnswerView, so another kind of view would be registered but not stored on the cell.
        if (view is AnswerView answerView)
            cell.AddAnswerView(answerView);
    }
}

/// <summary>Gives each black cell a view.</summary>
sealed class CreateBlackTileView(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Black)
{
    protected override void React(GameEntity cell) =>
        cell.AddDestroyedListener(contexts.Views.CreateBlackView(cell.position.value, cell.id.value));
}

/// <summary>Marks the clues that share a cell.</summary>
sealed class DetectQuestionSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Question)
{
    protected override void Execute(IReadOnlyList<GameEntity> clues)
    {
        // Two clues at one position are both marked, and one alone is not. Only clues of the same
        // batch are compared, so a pair must arrive together.
        foreach (var clue in clues.GroupBy(clue => clue.position.value).Where(cell => cell.Count() == 2).SelectMany(cell => cell))
            clue.isHalfQuestion = true;
    }
}

/// <summary>Gives each clue of one direction a view that follows it.</summary>
abstract class CreateQuestionView(Contexts contexts, Func<GameEntity, IQuestionViewListener> create)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Question)
{
    protected override void React(GameEntity clue)
    {
        var view = create(clue);
        clue.AddQuestionListener(view);
        clue.AddSelectedQuestionListener(view);
        clue.AddSelectedQuestionRemovedListener(view);
        clue.AddSolveListener(view);
        // QuestionView answers this event by releasing the entity and going back to its pool, so
        // without it the view would stay on the board.
        clue.AddDestroyedListener(view);
        clue.AddSearchedWithZoomQuestionListener(view);
        clue.AddSearchedWithoutZoomQuestionListener(view);
        clue.AddSelectedQuestionJuicyListener(view);
        clue.AddSolvedQuestionJuicyListener(view);
    }
}

sealed class CreateToBotQuestionView(Contexts contexts) : CreateQuestionView(
    contexts, clue => contexts.Views.CreateQuestionToBotView(clue.position.value, clue.id.value, clue.isHalfQuestion))
{
    /// <summary>
    /// Both clue systems react to the same component, and this test shares the clues out: one with
    /// isToBot gets its view here.
    /// </summary>
    protected override bool Filter(GameEntity clue) => clue.isToBot;
}

sealed class CreateToLeftQuestionView(Contexts contexts) : CreateQuestionView(
    contexts, clue => contexts.Views.CreateQuestionToLeftView(clue.position.value, clue.id.value, clue.isHalfQuestion))
{
    protected override bool Filter(GameEntity clue) => clue.isToLeft;
}
