namespace Gridhall.Game.Match;

/// <summary>The bot opponent, and the profile by which its strength is chosen.</summary>
sealed class KorvelBotFeature(Contexts contexts) : Feature(
    "KorvelBotFeature",
    new CheckGooglePlayGamesFeature(contexts),
    new BotMatchMakingFeature(contexts),
    new BotGamePlayFeature(contexts),
    new BotChatFeature(contexts),
    new ProfileFeature(contexts));

/// <summary>How the bot takes its seat and leaves it.</summary>
sealed class BotMatchMakingFeature(Contexts contexts) : Feature(
    "BotMatchMakingFeature",
    new ShowVideoButtonsOnBatlleFinish(contexts),
    new AddTimerToBotMatchMakingOperatorWithMatchMakingSystem(contexts),
    new RemoveTimerFromBotOperatorWithMatchFoundMessageRecievedSystem(contexts),
    new CheckBotOperatorTimerToAddBotModeSystem(contexts),
    new CancelGoogleMatchmakingWithBotModeSystem(contexts),
    new AddMatchFoundMessageRecievedWithBotModeSystem(contexts),
    new AddParticipantLeftWithBattleFinishWhenBotModeSystem(contexts),
    new RemoveBotProhibitedWithBattleStartSystem(contexts),
    new AddBotProhibitedWithWinnerSystem(contexts),
    new AddBotProhibitedWithDrawSystem(contexts),
    new PlayVideoWithOneMoreWinClickedSystem(contexts),
    new PlayVideoWithGetHalfFeeClickedSystem(contexts));

/// <summary>How the bot plays: it thinks, acts, and thinks again.</summary>
sealed class BotGamePlayFeature(Contexts contexts) : Feature(
    "BotGamePlayFeature",
    new BotActionForSolveOneAnswerWithBotCurrentActionSystem(contexts),
    new BotActionForSolveHalfSolveQuestionWithBotCurrentActionSystem(contexts),
    new BotActionForSolveOneQuestionWithBotCurrentActionSystem(contexts),
    new BotActionForWrongAnswerWithBotCurrentActionSystem(contexts),
    new SetTheDifficultyOfTheBotWithBotModeSystem(contexts),
    new AddBotActionCompleteForTheFirstTimeWithBotModeSystem(contexts),
    new AddTimerToBotGamePlayOperatorWithBotActionCompleteSystem(contexts),
    new SetBotDecisionDelayWithBotActionCompleteSystem(contexts),
    new MakeCurrentBotActionWithTimerSystem(contexts));

/// <summary>How the bot chats: in faces, now and then, one at a time.</summary>
sealed class BotChatFeature(Contexts contexts) : Feature(
    "BotChatFeature",
    new DecideBotChosenEmojiPackWithBotGameSystem(contexts),
    new AddTimerAndBotChatAnswerDelayToBotChatOperatorWithSendSystem(contexts),
    new AddTimerAndBotChatInitiateDelayToBotChatOperatorWithBotActionCompeletSystem(contexts),
    new AnswerChatWithTimerSystem(contexts),
    new InitiateChatWithTimerSystem(contexts));
