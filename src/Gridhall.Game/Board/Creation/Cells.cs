namespace Gridhall.Game.Board;

/// <summary>Makes an entity for each cell of the grid, column by column, and two for a cell with two clues.</summary>
sealed class AddPositionSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWordData)
{
    protected override void React(GameEntity grid)
    {
        foreach (var tile in grid.loadedCrossWordData.crossWordTile)
        {
            if (tile is SerializeQuestion { isToleft: true, isToBot: true })
                contexts.game.CreateEntity().AddPosition(tile.pos);
            contexts.game.CreateEntity().AddPosition(tile.pos);
        }
    }
}

/// <summary>Whatever has a position is a tile.</summary>
sealed class CreateTileSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Position)
{
    protected override void React(GameEntity cell) => cell.isTile = true;
}

/// <summary>Fills in the new cells of one kind from their places in the loaded grid.</summary>
abstract class FillCellSystem<TTile>(Contexts contexts, Matcher<GameEntity> trigger)
    : PerEntitySystem<GameEntity>(contexts.game, trigger)
    where TTile : SerializeTile
{
    protected sealed override void React(GameEntity cell)
    {
        var (i, j) = cell.position.value;
        if (contexts.game.loadedCrossWordData.crossWordTile[i, j] is TTile tile)
            Fill(cell, tile);
    }

    protected abstract void Fill(GameEntity cell, TTile tile);
}

/// <summary>Gives each clue its direction; of two in one cell, the first runs across.</summary>
sealed class AddOrientationToQuestionSystem(Contexts contexts) : FillCellSystem<SerializeQuestion>(contexts, GameMatcher.Position)
{
    readonly GameContext game = contexts.game;

    protected override void Fill(GameEntity clue, SerializeQuestion tile)
    {
        clue.isToLeft = tile.isToleft && clue == game.GetEntitiesWithPosition(tile.pos).First();
        clue.isToBot = tile.isToBot && !clue.isToLeft;
    }
}

/// <summary>Gives each clue the text of its direction.</summary>
sealed class AddQuestionToTileSystem(Contexts contexts) : FillCellSystem<SerializeQuestion>(contexts, GameMatcher.Tile)
{
    protected override void Fill(GameEntity clue, SerializeQuestion tile) =>
        clue.AddQuestion(clue.isToLeft ? tile.valueToLeft : tile.valueToBot);
}

sealed class AddBlackToTileSystem(Contexts contexts) : FillCellSystem<SerializeBlack>(contexts, GameMatcher.Tile)
{
    protected override void Fill(GameEntity cell, SerializeBlack tile) => cell.isBlack = true;
}

sealed class AddAnswerToTileSystem(Contexts contexts) : FillCellSystem<SerializeAnswer>(contexts, GameMatcher.Tile)
{
    protected override void Fill(GameEntity cell, SerializeAnswer tile) => cell.isAnswer = true;
}

sealed class AddCurrentAnswerToAnswerSystem(Contexts contexts) : FillCellSystem<SerializeAnswer>(contexts, GameMatcher.Answer)
{
    protected override void Fill(GameEntity cell, SerializeAnswer tile) => cell.AddCurrentAnswer(tile.currentAnswer);
}

sealed class AddCorrectAnswerToAnswerSystem(Contexts contexts) : FillCellSystem<SerializeAnswer>(contexts, GameMatcher.Answer)
{
    protected override void Fill(GameEntity cell, SerializeAnswer tile) => cell.AddCorrectAnswer(tile.correctAnswer);
}

/// <summary>Numbers the cells of one kind from 1, by column and then by row.</summary>
abstract class NumberCellsSystem(Contexts contexts, Matcher<GameEntity> kind, Action<GameEntity, int> number)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWordData)
{
    protected override void React()
    {
        var cells = contexts.game.GetGroup(kind).OrderBy(cell => (cell.position.value.i, cell.position.value.j));
        foreach (var (index, cell) in cells.Index())
            number(cell, index + 1);
    }
}

sealed class AddAnswerIdToAnswerSystem(Contexts contexts)
    : NumberCellsSystem(contexts, GameMatcher.Answer, (cell, number) => cell.AddAnswerId(number));

sealed class AddQuestionIdToQuestionSystem(Contexts contexts)
    : NumberCellsSystem(contexts, GameMatcher.Question, (clue, number) => clue.AddQuestionId(number));
