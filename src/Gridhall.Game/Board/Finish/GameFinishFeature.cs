namespace Gridhall.Game.Board;

/// <summary>Decides that a board is finished, records and rewards it, and keeps the player's place in each list.</summary>
sealed class GameFinishFeature(Contexts contexts) : Feature(
    "GameFinishFeature",
    new CreateGameFinishComponentSystem(contexts),
    new SaveSolvedCrossWordsProgressSystem(contexts),
    new UpdateEasySolvedCrossWordsUIAfterGameFinish(contexts),
    new UpdateMediumSolvedCrossWordsUIAfterGameFinish(contexts),
    new UpdateEngSolvedCrossWordsUIAfterGameFinish(contexts),
    new SaveEasyInProgressWhenPlayingIsCreate(contexts),
    new SaveMediumInProgressWhenPlayingIsCreate(contexts),
    new SaveEngInProgressWhenPlayingIsCreate(contexts),
    new SavelLastProgressTypeSystem(contexts),
    new TestSolveCrossWordSystem(contexts),
    new CreateChangeGoldAfterEasyGameFinishedSystem(contexts),
    new CreateChangeGoldAfterMediumGameFinishedSystem(contexts),
    new ZoomBackOnGameFinishSystem(contexts));
