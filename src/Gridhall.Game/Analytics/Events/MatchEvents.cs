/*
 * Turns the stages of an online match into analytics events: the search and its errors, the chat,
 * the result and the rematch. Each system is only a declaration that gives its base class a
 * component to watch, a report to send and, where needed, a condition. Several systems watch the
 * same component, so one happening can lead to several events. Reports built with Total also read
 * a running count from the core context.
 */
using static Gridhall.Game.Analytics.Reports;

namespace Gridhall.Game.Analytics;

// Finding a match

sealed class SendMatchMakingClickSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.MatchMakingClicked, Event("Click_MatchMaking"));

sealed class SendAuthenticateFailSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.DeviceAuthenticateFail, Event("AuthenticateFail"));

sealed class SendNotEnoghMoneyForeMatchMakingSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.MatchMakingNotEnoghGoldError, Event("MatchMakingNotEnoghGoldError"));

/// <summary>
/// Watches the same error as the NoInternet_MatchMaking report below, so with both running, one
/// error is sent under two names.
/// </summary>
sealed class SendMatchMakingInternetErrorSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.MatchMakingInternetError, Event("MatchMakingInternetError"));

sealed class SendNoInternet_MatchMakingSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.MatchMakingInternetError, Event("NoInternet_MatchMaking"));

sealed class SendAnalyticsForBotGameSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.BotMode.Added(), Event("BotGame_Online"));

/// <summary>
/// A found match is also the trigger for the duration and the match count below; this event goes
/// out without their conditions or figures.
/// </summary>
sealed class SendMatchFoundMessageSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.MatchFoundMessage, Event("MatchFound"));

sealed class SendAuthenticateSystem(Contexts contexts)
    : CoreReport(contexts, CoreMatcher.GoogleAuthenticated, Event("Authenticate"));

/// <summary>
/// Stricter than the click report above: the search counts only with the internet available and the
/// request validated.
/// </summary>
sealed class SendMatchMakingSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.MatchMaking,
    Event("MatchMaking"),
    when: _ => contexts.core.isInternetAvailable && contexts.game.isvalidateMatchMaking);

/// <summary>
/// The condition proves that the matchmaking entity and its timer exist before the report reads
/// them. An accepted rematch is left out. The cast drops the fraction, so 12.9 seconds is sent as
/// 12.
/// </summary>
sealed class SendMatchMakingDurationSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.MatchFoundMessage,
    _ => contexts.Analytics.SendAnalyticEvent(
        "MatchMakingDuration",
        AnalyticsKeyValue.Get("TotalMatchMakingDuration", (long)contexts.game.matchMakingEntity!.timer.value)),
    when: _ => !contexts.game.isReMatchAccepted && contexts.game.matchMakingEntity is { hasTimer: true });

sealed class SendOnlineMatchCountSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.MatchFoundMessage,
    Total("OnlineMatchPlayed", "TotalOnlineMatchPlayed", "OnlineMatch", core => core.onlineMatchPlayedCount.value));

// During a match

sealed class SendAutoSolveAnswerInOnlineGameSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.ValidateAutoSolveAnswer,
    Event("AutoSolveAnswer_InOnlineMode"),
    when: _ => contexts.game.isOnlineMode);

/// <summary>
/// Face and text messages arrive through the same Send component; the flag on the message decides
/// which of these two systems reports it.
/// </summary>
sealed class SendFaceEmojiChatSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.Send.Added(), Event("Chat_FaceEmoji"), when: message => message.isFaceEmoji);

sealed class SendTextEmojiChatSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.Send.Added(), Event("Chat_TextEmoji"), when: message => message.isTextEmoji);

// Results and rematches

sealed class SendWinSystem(Contexts contexts) : CoreReport(
    contexts,
    CoreMatcher.Winner,
    Total("Win", "TotalWin", "win", core => core.winOnlineCount.value),
    when: winner => winner.isSelf);

/// <summary>
/// Shares its trigger with the win report: a winner entity that is not the player's own means a
/// loss. Draws come through a component of their own.
/// </summary>
sealed class SendLoseSystem(Contexts contexts) : CoreReport(
    contexts,
    CoreMatcher.Winner,
    Total("Lose", "TotalLose", "Lose", core => core.loseOnlineCount.value),
    when: winner => !winner.isSelf);

sealed class SendDrawSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.Draw, Total("Draw", "TotalDraw", "Draw", core => core.drawOnlineCount.value));

/// <summary>
/// Only the player's own request is reported; one from the opponent fails the isSelf test.
/// </summary>
sealed class SendReMatchRequestEventSystem(Contexts contexts)
    : CoreReport(contexts, CoreMatcher.ReMatchRequest, Event("ReMatchReuest"), when: player => player.isSelf);

sealed class SendReMatchAcceptedEventSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.ReMatchAccepted, Event("ReMatchAccepted"));

sealed class SendReMatchAcceptSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.ReMatchAccepted, Event("ReMatchAccepted"));
