namespace Gridhall.Game.Board;

/// <summary>Empties the Game context when a board is left, and asks for whatever follows it.</summary>
/// <remarks>A reset drops what the later rules have gathered, so only the first of them to act in a frame does.</remarks>
sealed class ResetFeature(Contexts contexts) : Feature(
    "ResetFeature",
    new LoadPersianCrosswordWhenChangeLangSystem(contexts),
    new LoadNextStageMediumSystem(contexts),
    new LoadPreviousStageMediumSystem(contexts),
    new LoadNextStageEasySystem(contexts),
    new LoadPreviousStageEasySystem(contexts),
    new ResetGameContextsForFindMatchAgainSystem(contexts),
    new ResetGameContextsForReMatchSystem(contexts),
    new ResetGameContextsForMainMenuSystem(contexts),
    new ResetOnDailyExitFinishedSystem(contexts),
    new ResetOnFindMatchTimeLineFinishedSystem(contexts),
    new ResetGameOnMatchMakingUiClickedSystem(contexts),
    new ResetOnCancelMatchMakingClickedSystem(contexts),
    new ResetOnDestroyCrooswordSystem(contexts),
    new ResetSystem(contexts));
