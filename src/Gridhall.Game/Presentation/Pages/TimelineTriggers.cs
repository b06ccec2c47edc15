namespace Gridhall.Game.Presentation;

/// <summary>Opens the board from the menu, if there is one.</summary>
sealed class PlayOpenCrossWordTimeLineSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.StartCrossWordClicked)
{
    protected override bool Filter(InputEntity click) => contexts.game.hasLoadedCrossWord;

    protected override void React() => contexts.Pages.PlayOpenCrossWordTimeLine();
}

/// <summary>Closes the board.</summary>
sealed class PlayCloseCrossWordTimeLineSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.ExitGameClicked)
{
    protected override void React() => contexts.Pages.PlayTimeLineCloseCrossWord();
}

/// <summary>Opens the board picked in the level book.</summary>
sealed class PlayOpenLevelsTimeLineSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.LevelsBookClicked)
{
    protected override void React() => contexts.Pages.PlayTimeLineOpenCrossWordLevels();
}

/// <summary>Turns the page to the next board.</summary>
sealed class PlayVaraghTimeLineSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.PlayVaraghTimeLine)
{
    protected override void React() => contexts.Pages.PlayTimeVaraghLevels();
}

/// <summary>Turns the page back to the previous board.</summary>
sealed class PlayVaraghPreviousTimeLineSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.PlayVaraghPreviousTimeLine)
{
    protected override void React() => contexts.Pages.PlayTimeVaraghPreviousLevels();
}

/// <summary>Opens the daily crossword once it has arrived.</summary>
sealed class PlayDailyTimeLineSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.DailyCrossWordDownloadFinished)
{
    protected override void React() => contexts.Pages.PlayTimeOpenLineDaily();
}

/// <summary>Closes the daily crossword.</summary>
sealed class PlayExitDailyTimeLineSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.PlayExitDailyTimeLine)
{
    protected override void React() => contexts.Pages.PlayTimeLineExitDaily();
}

/// <summary>Opens the board of a newly found match.</summary>
sealed class PlayFindMatchTimeLineSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MatchFoundMessage)
{
    protected override bool Filter(GameEntity entity) => !contexts.game.isReMatchAccepted;

    protected override void React() => contexts.Pages.PlayTimeLineOpenCrossWordFindMatch();
}

/// <summary>Opens the board of a rematch.</summary>
sealed class PlayRematchTimeLineSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MatchFoundMessage)
{
    protected override bool Filter(GameEntity entity) => contexts.game.isReMatchAccepted;

    protected override void React() => contexts.Pages.PlayTimeLineRematch();
}

/// <summary>Clears the board's controls away for the result.</summary>
sealed class PlayWinLoseDrawSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleFinish, GameMatcher.LeftRoom)
{
    protected override void React() => contexts.Pages.PlayTimeLineWinLoseDraw();
}

/// <summary>Closes the match and its result.</summary>
sealed class PlayExitFindMatchTimeLineSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.PlayExitFindMathTimeLine)
{
    protected override void React() => contexts.Pages.PlayTimeLineExitFindMatch();
}
