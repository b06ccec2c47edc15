/*
 * Turns the name of a requested offline board into the grid that the building systems work on. The
 * name and mode flags are first mirrored into the Core context, then the loader whose set matches
 * asks for the grid. Its callback publishes the grid or falls back to board "0", which sends the
 * new name through the same systems again.
 */
namespace Gridhall.Game.Board;

/// <summary>Gives every Game entity its creation index as its id, the moment it is made.</summary>
sealed class AddIdComponentSystem(Contexts contexts) : IInitializeSystem
{
    /// <summary>
    /// Entities made before this subscription get no id, and the links between clues and answer
    /// cells are stored by id.
    /// </summary>
    public void Initialize() => contexts.game.EntityCreated += entity => entity.AddId(entity.creationIndex);
}

/// <summary>Keeps the board's name and mode where a reset does not reach them.</summary>
sealed class CopyLoadCrossWordToCoreSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWord)
{
    protected override void React(GameEntity board)
    {
        // The component is unique in Core, so an existing copy is overwritten rather than joined
        // by a second.
        var copy = contexts.core.loadedCrossWordEntity ?? contexts.core.CreateEntity();
        copy.ReplaceLoadedCrossWord(board.loadedCrossWord.value);
        copy.isOfflineMode = contexts.game.isOfflineMode;
        copy.isEasyMode = contexts.game.isEasyMode;
        copy.isMediumMode = contexts.game.isMediumMode;
    }
}

/// <summary>Loads the grid of a requested board of one set. If it is missing or broken, the set's first board stands in.</summary>
abstract class LoadGridSystem(Contexts contexts, Difficulty set)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWord)
{
    const string FirstBoard = "0";

    protected override bool Filter(GameEntity board) => contexts.game.isOfflineMode && contexts.LoadedSet == set;

    protected override void React(GameEntity board)
    {
        // Captured now because the callback runs later: the grid is dropped if a reset has
        // happened or another grid has arrived meanwhile.
        var (name, resets) = (board.loadedCrossWord.value, GameManager.instance.Resets);
        contexts.Loader.LoadAsyncCrossWord($"{set}/{name}", grid =>
        {
            if (resets == GameManager.instance.Resets && !contexts.game.hasLoadedCrossWordData)
                Receive(name, grid);
        });
    }

    void Receive(string name, SerializeTile[,]? grid)
    {
        if (grid is not null)
        {
            contexts.game.CreateEntity().AddLoadedCrossWordData(grid);
            if (!contexts.ledger.hasStandInBoard)
                return;
            if (name == FirstBoard)
                contexts.Pages.Show("BoardUnreadable");
            else
                contexts.ledger.RemoveStandInBoard();
        }
        else if (name != FirstBoard)
        {
            // If "7" cannot be read, the ledger keeps "7" and the name becomes "0", which triggers
            // another load. Once "0" arrives the player is told; if it fails too, teardown is
            // requested, since retrying "0" would never end.
            contexts.ledger.ReplaceStandInBoard(name);
            contexts.game.ReplaceLoadedCrossWord(FirstBoard);
        }
        else
        {
            contexts.Log.LogError("There is no {Set} board to play", set);
            contexts.game.CreateEntity().isDestroyCrossWord = true;
        }
    }
}

sealed class CreateEngLoadCrossWordDataSystem(Contexts contexts) : LoadGridSystem(contexts, Difficulty.Eng);

sealed class CreateEasyLoadCrossWordDataSystem(Contexts contexts) : LoadGridSystem(contexts, Difficulty.Easy);

sealed class CreateMediumLoadCrossWordDataSystem(Contexts contexts) : LoadGridSystem(contexts, Difficulty.Medium);
