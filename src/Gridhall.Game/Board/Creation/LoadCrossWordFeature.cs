namespace Gridhall.Game.Board;

/// <summary>Chooses the board, takes the last one down, builds the new one's entities, and starts and ends play on it.</summary>
sealed class LoadCrossWordFeature(Contexts contexts) : Feature(
    "LoadCrossWordFeature",
    new CreateMainmenuCrossWordOnAppStartSystem(contexts),
    new CreateMainmenuCrossWordOnBackToMainMenuClickedSystem(contexts),
    new LoadCrossWordOnCreateMainMenuCrossWordSystem(contexts),

    // Ahead of the teardown, which they prevent.
    new CreateNoMoreStageMediumSystem(contexts),
    new CreateNoMoreStageEasySystem(contexts),

    // Teardown
    new CreateDestroyCrossWordOnSelectLangClickSystem(contexts),
    new CreateDestroyCrossWordOnNextAndPreviousStageClickSystem(contexts),
    new CreateDestroyCrossWordOnNextAndPreviousStageClickMediumModeSystem(contexts),
    new CreateDestroyOnMatchMakingCancelSystem(contexts),
    new CreateDestroyCrosswodOnMatchMakingUiClickedSystem(contexts),
    new CreateDestroyOnDailyExitSystem(contexts),
    new CreateDestroyOnFindMatchExitSystem(contexts),
    new DestroyCrossWordOnLevelClickedSystem(contexts),
    new AddDestroyedComponentToTileSystem(contexts),
    new AddDestroyedComponentToKeyboardSystem(contexts),
    new AddDestroyToBorderSystem(contexts),

    // Loading
    new AddIdComponentSystem(contexts),
    new CopyLoadCrossWordToCoreSystem(contexts),
    new CreateEngLoadCrossWordDataSystem(contexts),
    new CreateEasyLoadCrossWordDataSystem(contexts),
    new CreateMediumLoadCrossWordDataSystem(contexts),

    // Building, all in the pass after the grid arrives
    new AddPositionSystem(contexts),
    new CreateTileSystem(contexts),
    new AddOrientationToQuestionSystem(contexts),
    new AddQuestionToTileSystem(contexts),
    new AddBlackToTileSystem(contexts),
    new AddAnswerToTileSystem(contexts),
    new AddCurrentAnswerToAnswerSystem(contexts),
    new AddCorrectAnswerToAnswerSystem(contexts),
    new CreateRelationQuestionEntityForBotQuestionsSystem(contexts),
    new CreateRelationQuestionEntityForLeftQuestionsSystem(contexts),
    new AddSingleQuestionAnswerToAnswerSystem(contexts),
    new AddAnswerIdToAnswerSystem(contexts),
    new AddQuestionIdToQuestionSystem(contexts),

    // The board's place in its list
    new CreateAlreadySolveCrossWordOnLoadCrosWordSystem(contexts),
    new CreateNextCrossWordRdySystem(contexts),
    new CreatePreviousCrossWordExistSystem(contexts),
    new ShowPreviousBtnSystem(contexts),
    new HideNextBtnOnLoadCrossWordSystem(contexts),
    new ShowNextBtnOnPlayingSystem(contexts),
    new ShowNextBtnOnGameFinishSystem(contexts),

    // Play
    new CreatePlayingOnOpenDailyFinishedSystem(contexts),
    new CreatePlayingOnOpenCrossWordTimeLineFinishedSystem(contexts),
    new CreatePlayingOnCreatePlayingSystem(contexts),
    new DestroyPlayingOnExitGameClickedSystem(contexts));
