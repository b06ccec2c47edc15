namespace Gridhall.Game.Board;

/// <summary>Fetches the daily crossword when its button is pressed, if it is ready.</summary>
sealed class CreateDownloadingDailyCrossWordSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.DailyCrossWordClicked)
{
    protected override bool Filter(GameEntity click) => contexts.core.isDailyCrossWordReady;

    protected override void React() => contexts.game.CreateEntity().isDownloadingDailyCrossWord = true;
}

/// <summary>With a connection, it is there at once.</summary>
sealed class CreateDailyCrossWordDownloadFinishedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.DownloadingDailyCrossWord)
{
    protected override bool Filter(GameEntity entity) => contexts.core.isInternetAvailable;

    protected override void React() => contexts.input.CreateEntity().isDailyCrossWordDownloadFinished = true;
}

/// <summary>Without one, the player is told.</summary>
sealed class CreateDailyCrossWordInternetErrorSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.DownloadingDailyCrossWord)
{
    protected override bool Filter(GameEntity entity) => !contexts.core.isInternetAvailable;

    protected override void React() => contexts.game.CreateEntity().isDailyCrossWordInternetError = true;
}

/// <summary>Asks for the stored daily board, if it is ready and no other board is loaded.</summary>
sealed class CreateLoadedCrossWordForDailyCrossWordSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.CreateLoadedCrossWordForDaily)
{
    protected override bool Filter(GameEntity request) =>
        contexts.core.isDailyCrossWordReady && !contexts.game.hasLoadedCrossWord;

    protected override void React() => contexts.game.CreateEntity().AddLoadedCrossWord(StoredText.Of(contexts.DailyNumber));
}

/// <summary>A requested board that is neither an offline one nor a match's is the daily crossword.</summary>
sealed class AddDailyCrossWordToLoadedCrossWordSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWord)
{
    protected override bool Filter(GameEntity board) =>
        board is { isOfflineMode: false, isOnlineMode: false } && contexts.core.isDailyCrossWordReady;

    protected override void React(GameEntity board) => board.isDailyCrossWord = board.isProgressLoaded = true;
}

/// <summary>Loads its grid.</summary>
sealed class CreateLoadCrossWordDataForDailyCrossWordSystem(Contexts contexts) : LoadGridSystem(contexts, Difficulty.Daily)
{
    protected override bool Filter(GameEntity board) => board.isDailyCrossWord;
}

/// <summary>Makes the player's own entity for it.</summary>
sealed class CreateSelfInDailyModeSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.DailyCrossWord)
{
    protected override void React()
    {
        var self = contexts.game.CreateEntity();
        self.isSelf = self.isPlayer = true;
        self.AddPlayerId("0");
    }
}
