namespace Gridhall.Game.Board;

/// <summary>Loads boards and level lists by resource path. Each callback runs once, before a later pass.</summary>
interface ILoadAsset
{
    /// <summary>Answers with no grid if the board is missing or broken.</summary>
    void LoadAsyncCrossWord(string name, Action<SerializeTile[,]?> callback);

    /// <summary>Answers with no rows if the list is missing or broken.</summary>
    void GetCrossWordDataStructList(string name, Action<List<CrossWordDataStruct>> callback);
}

/// <summary>
/// Reads them from the content folder. They are small enough to be read between two passes; a list, which the first
/// frames ask for several of, is read beside the pass that asks for it, and answers in the same gap as a board.
/// </summary>
sealed class LoadKeyedAssetService(Stage stage, BoardLibrary library) : ILoadAsset
{
    public void LoadAsyncCrossWord(string name, Action<SerializeTile[,]?> callback) =>
        stage.Post(() => callback(library.LoadBoard(name)?.tile));

    public void GetCrossWordDataStructList(string name, Action<List<CrossWordDataStruct>> callback)
    {
        var reading = Task.Run(() => library.LoadList(name));
        stage.Post(() => callback(reading.GetAwaiter().GetResult().CrossWordData));
    }
}
