namespace Gridhall.Game.Board;

/// <summary>Loads the board of the same number in the new language's list, whichever set was in play; it waits unplayed.</summary>
sealed class LoadPersianCrosswordWhenChangeLangSystem(Contexts contexts)
    : PerEntitySystem<CoreEntity>(contexts.core, CoreMatcher.LangSelection)
{
    protected override bool Filter(CoreEntity choice) => !contexts.ui.isNoMoreStageEasy;

    protected override void React(CoreEntity choice)
    {
        var set = choice.langSelection.value == Localisation.English ? Difficulty.Eng : Difficulty.Easy;
        var number = contexts.LoadedNumber;
        GameManager.instance.ResetGameContext();
        contexts.RequestBoard(set, number);
    }
}

/// <summary>Resets the Game context on a notice, and then says what is to happen in the empty one.</summary>
abstract class ResetOnNoticeSystem(Contexts contexts, Matcher<InputEntity> notice)
    : PerBatchSystem<InputEntity>(contexts.input, notice)
{
    protected Contexts Contexts => contexts;

    protected sealed override void React()
    {
        GameManager.instance.ResetGameContext();
        Continue();
    }

    protected abstract void Continue();
}

sealed class ResetGameContextsForFindMatchAgainSystem(Contexts contexts)
    : ResetOnNoticeSystem(contexts, InputMatcher.FindMatchAgainClicked)
{
    protected override void Continue() => Contexts.game.CreateEntity().isFindMatchAgain = true;
}

sealed class ResetGameContextsForReMatchSystem(Contexts contexts) : ResetOnNoticeSystem(contexts, InputMatcher.ReMatchAccepted)
{
    protected override void Continue()
    {
        Contexts.game.isReMatchAccepted = true;
        Contexts.Log.LogInformation(nameof(ResetGameContextsForReMatchSystem));
    }
}

sealed class ResetGameContextsForMainMenuSystem(Contexts contexts) : ResetOnNoticeSystem(contexts, InputMatcher.MainMenuClicked)
{
    protected override void Continue() => Contexts.Log.LogInformation(nameof(ResetGameContextsForMainMenuSystem));
}

/// <summary>Clears the way for a match and starts the search, if the player may play one.</summary>
sealed class ResetGameOnMatchMakingUiClickedSystem(Contexts contexts)
    : ResetOnNoticeSystem(contexts, InputMatcher.MatchMakingUiClicked)
{
    public static bool MaySearch(Contexts contexts) =>
        contexts.game.isvalidateMatchMaking && contexts.core is { isInternetAvailable: true, isOptionalOnlineUpdate: false };

    protected override bool Filter(InputEntity click) => MaySearch(Contexts);

    protected override void Continue() => Contexts.game.CreateEntity().isMatchMakingClicked = true;
}

/// <summary>Puts the menu's own board back.</summary>
abstract class ResetToMenuSystem(Contexts contexts, Matcher<InputEntity> notice) : ResetOnNoticeSystem(contexts, notice)
{
    protected override void Continue() => Contexts.game.CreateEntity().isCreateMainMenuCrossWord = true;
}

sealed class ResetOnDailyExitFinishedSystem(Contexts contexts)
    : ResetToMenuSystem(contexts, InputMatcher.DailyExitTimeLineFinished);

sealed class ResetOnFindMatchTimeLineFinishedSystem(Contexts contexts)
    : ResetToMenuSystem(contexts, InputMatcher.FindMatchTimeLineFinished);

sealed class ResetOnCancelMatchMakingClickedSystem(Contexts contexts)
    : ResetToMenuSystem(contexts, InputMatcher.CancelMatchMakingClicked);

/// <summary>Asks for a reset after a teardown that no other rule followed up.</summary>
sealed class ResetOnDestroyCrooswordSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.DestroyCrossWord)
{
    protected override void React() => contexts.core.CreateEntity().isReset = true;
}

/// <summary>Resets the Game context when asked to, leaving no board.</summary>
sealed class ResetSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Reset)
{
    protected override void React() => GameManager.instance.ResetGameContext();
}
