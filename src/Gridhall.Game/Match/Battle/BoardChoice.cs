namespace Gridhall.Game.Match;

/// <summary>Reads the names of the match boards at start.</summary>
sealed class CreateOnlineCrossWordNamesComponentSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override void React() => contexts.Loader.GetCrossWordDataStructList(
        BoardLibrary.ListPath(Difficulty.Online),
        boards => contexts.core.CreateEntity().AddOnlineCrossWordNames([.. boards.Select(board => StoredText.Of(board.crossWordNumber))]));
}

/// <summary>What the rules that get a match its board have in common.</summary>
static class MatchBoard
{
    extension(Contexts contexts)
    {
        public bool AwaitsBoard => contexts.IsMatchUndecided && !contexts.game.hasSelectedCrossWordForBattle;

        /// <summary>The first player in the room chooses, and the bot is always second.</summary>
        public bool ChoosesBoard =>
            contexts.game.isBotMode
            || contexts.MatchMaking.GetConnectedParticipant().FirstOrDefault().id == contexts.core.selfEntity?.onlinePlayerId.value;

        /// <summary>Gives up a match that has no board: the fee comes back, and so does the menu.</summary>
        public void CallOffMatch()
        {
            contexts.Log.LogError("The match has no board to be played on");
            contexts.MatchMaking.LeaveRoom();
            contexts.game.CreateEntity().AddChangeGold(contexts.core.costOfOnlineMatch.value);
            contexts.Pages.Show("MatchCalledOff");
            contexts.Pages.PlayTimeLineExitFindMatch();

            // With nobody at the board, a departure can no longer decide the match.
            contexts.game.selfEntity?.isSelf = false;
        }
    }
}

/// <summary>Draws the board, if the choice is this device's.</summary>
sealed class CreateSelectedCrossWordForBattleOnTimelineFindMatchSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.CreateSelectedCrossWordForBattle)
{
    protected override bool Filter(GameEntity request) => contexts.AwaitsBoard && contexts.ChoosesBoard;

    protected override void React()
    {
        if (contexts.core.onlineCrossWordNamesEntity?.onlineCrossWordNames.crossWordsNames is [_, ..] names)
            contexts.game.CreateEntity().AddSelectedCrossWordForBattle(names[contexts.meta.mathService.instance.GetRandomNumber(0, names.Count)]);
        else
            contexts.CallOffMatch();
    }
}

/// <summary>Tells a human opponent which board was drawn.</summary>
sealed class SendCrossWordNameForBattleSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.SelectedCrossWordForBattle)
{
    protected override bool Filter(GameEntity choice) => !contexts.game.isBotMode && contexts.ChoosesBoard;

    protected override void React(GameEntity choice)
    {
        contexts.MultiPlayer.SendCrossWordName(choice.selectedCrossWordForBattle.value);
        contexts.Log.LogInformation("SelectedCrossWordSent");
    }
}

/// <summary>Takes the board that the opponent drew. Its name becomes part of a path, so it must be a plain number.</summary>
sealed class CreateSelectedCrossWordForBattleWhenOncrossWordReceiveSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.OnCrossWordNameReceived)
{
    protected override bool Filter(GameEntity message) =>
        contexts.AwaitsBoard && !contexts.ChoosesBoard && StoredText.AsInt(message.onCrossWordNameReceived.value) >= 0;

    protected override void Execute(IReadOnlyList<GameEntity> messages)
    {
        contexts.game.CreateEntity().AddSelectedCrossWordForBattle(messages[0].onCrossWordNameReceived.value);
        contexts.Log.LogInformation("SelectedCrossWordCreateWithOnCrossWordNameReceived");
    }
}

/// <summary>Asks for the chosen board.</summary>
sealed class CreateLoadedCrossWordForOnlineWithSelectedCrossWordForBattleSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.SelectedCrossWordForBattle)
{
    protected override void React(GameEntity choice) => contexts.game.CreateEntity().AddLoadedCrossWord(choice.selectedCrossWordForBattle.value);
}

/// <summary>A rule for a board request that is neither offline nor the daily, and so is a match's.</summary>
abstract class MatchBoardSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWord)
{
    protected Contexts Contexts => contexts;

    protected override bool Filter(GameEntity board) => !board.isDailyCrossWord && !board.isOfflineMode;
}

/// <summary>Loads the board and asks for play to start, unless someone has left in the meantime.</summary>
sealed class CreateLoadedCrossWordDataForOnlineSystem(Contexts contexts) : MatchBoardSystem(contexts)
{
    protected override void React(GameEntity board) =>
        Contexts.Loader.LoadAsyncCrossWord($"{Difficulty.Online}/{board.loadedCrossWord.value}.asset", OnLoaded);

    void OnLoaded(SerializeTile[,]? grid)
    {
        if (!Contexts.IsMatchUndecided)
            return;

        if (grid is null)
        {
            Contexts.CallOffMatch();
            return;
        }

        Contexts.game.CreateEntity().AddLoadedCrossWordData(grid);
        Contexts.game.CreateEntity().isCreatePlaying = true;
    }
}

/// <summary>Marks the board as a match's, which has no saved progress to wait for.</summary>
sealed class AddOnlineToLoadedCrossWordSystem(Contexts contexts) : MatchBoardSystem(contexts)
{
    protected override void React(GameEntity board) => board.isOnlineMode = board.isProgressLoaded = true;
}
