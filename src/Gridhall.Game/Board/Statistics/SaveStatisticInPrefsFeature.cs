namespace Gridhall.Game.Board;

/// <summary>Raises and stores the lifetime counts, just before analytics report them.</summary>
sealed class SaveStatisticInPrefsFeature(Contexts contexts) : Feature(
    "SaveStatisticInPrefsFeature",
    new CreateWinOnlineCountSystem(contexts),
    new CreateLoseOnlineCountSystem(contexts),
    new CreateDrawOnlineCountSystem(contexts),
    new CreateOnlineMatchPlayedCountSystem(contexts),
    new CreateDailyCrossWordCompleteCountSystem(contexts),
    new CreateDailyRewardOpenedCountSystem(contexts),
    new CreateDailyRewardOpenedWithVideoCountSystem(contexts),
    new CreateAutoSolveAnswerCountSystem(contexts),
    new CreateAutoSolveQuestionCountSystem(contexts),
    new CreateEasyCrossWordCompleteCountSystem(contexts),
    new CreateMediumCrossWordCompleteCountSystem(contexts),
    new SaveWinOnlineSystem(contexts),
    new SaveLoseOnlineSystem(contexts),
    new SaveDrawOnlineSystem(contexts),
    new SaveOnlineMatchPlayedSystem(contexts),
    new SaveDailyCrossWordCompleteSystem(contexts),
    new SaveDailyRewardOpenedTotalCountSystem(contexts),
    new SaveDailyRewardOpenedWithVideoTotalCountSystem(contexts),
    new SaveAutoSolveAnswerTotalCountSystem(contexts),
    new SaveAutoSolveQuestionTotalCountSystem(contexts));
