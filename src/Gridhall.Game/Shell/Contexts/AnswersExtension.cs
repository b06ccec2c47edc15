namespace Gridhall.Game.Shell;

/// <summary>Goes from a clue to its cells and back, through the relation entities. Each list is the caller's own.</summary>
static class AnswersExtension
{
    public static List<GameEntity> AllAnswersOfQuestion(this GameEntity questionEntity, Contexts contexts) =>
    [
        .. contexts.game.GetEntitiesWithRelationQuestionQuestionId(questionEntity.id.value)
            .Select(relation => contexts.game.GetEntityWithId(relation.relationQuestion.answerId)!),
    ];

    /// <summary>The clue's cells in reading order: downwards, or across in the direction of the board's language.</summary>
    public static List<GameEntity> AllSortedAnswersOfQuestion(this GameEntity questionEntity, Contexts contexts)
    {
        var cells = questionEntity.AllAnswersOfQuestion(contexts);
        return questionEntity switch
        {
            { isToLeft: true } when contexts.game.isEngMode => [.. cells.OrderBy(cell => cell.position.value.i)],
            { isToLeft: true } => [.. cells.OrderByDescending(cell => cell.position.value.i)],
            { isToBot: true } => [.. cells.OrderBy(cell => cell.position.value.j)],
            _ => [],
        };
    }

    public static List<GameEntity> AllQuestionsOfAnswer(this GameEntity gameEntity, Contexts contexts) =>
    [
        .. contexts.game.GetEntitiesWithRelationQuestionAnswerId(gameEntity.id.value)
            .Select(relation => contexts.game.GetEntityWithId(relation.relationQuestion.questionId)!),
    ];

    public static bool isAnyRelatedQuestionIsSolve(this GameEntity answerEntity, Contexts contexts) =>
        answerEntity.AllQuestionsOfAnswer(contexts).Exists(clue => clue.isSolve);
}
