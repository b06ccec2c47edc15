namespace Gridhall.Game.Board;

/// <summary>Links each new clue of one direction to the answer cells on its path, up to the first cell of another kind.</summary>
abstract class RelateClueSystem(Contexts contexts, Matcher<GameEntity> direction)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Question)
{
    protected override bool Filter(GameEntity clue) => direction.Matches(clue);

    protected override void React(GameEntity clue)
    {
        var place = Start(clue.position.value, contexts.game.loadedCrossWordData.crossWordTile.GetLength(0));
        for (; contexts.game.GetEntitiesWithPosition(place).FirstOrDefault() is { isAnswer: true } cell; place = Step(place))
            contexts.game.CreateEntity().AddRelationQuestion(clue.id.value, cell.id.value);
    }

    protected virtual Int2D Start(Int2D clue, int columns) => Step(clue);

    protected abstract Int2D Step(Int2D place);
}

/// <summary>A downward clue takes the cells below it.</summary>
sealed class CreateRelationQuestionEntityForBotQuestionsSystem(Contexts contexts) : RelateClueSystem(contexts, GameMatcher.ToBot)
{
    protected override Int2D Step(Int2D place) => place with { j = place.j + 1 };
}

/// <summary>An across clue takes the cells to its left or, from the first column, those at the right end of its row.</summary>
sealed class CreateRelationQuestionEntityForLeftQuestionsSystem(Contexts contexts)
    : RelateClueSystem(contexts, GameMatcher.ToLeft)
{
    protected override Int2D Start(Int2D clue, int columns) => clue.i > 0 ? Step(clue) : clue with { i = columns - 1 };

    protected override Int2D Step(Int2D place) => place with { i = place.i - 1 };
}

/// <summary>Marks the cells that are not crossings.</summary>
sealed class AddSingleQuestionAnswerToAnswerSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Answer)
{
    protected override void React(GameEntity cell) =>
        cell.isSingleQuestionAnswer = cell.AllQuestionsOfAnswer(contexts).Count != 2;
}
