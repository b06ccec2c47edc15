/*
 * Each class here ties one trigger about rewards or ads to the report it sends, and does so wholly
 * through the arguments it passes to its base constructor. When the trigger fires, the base class
 * asks the condition, if there is one, and then runs the report once for the batch. The conditions
 * ignore the triggering entity and look at the Core context instead. Ad events go out in pairs,
 * first the name of the place and then a total shared with the other places, so the sum can be
 * read without adding up names.
 */
using static Gridhall.Game.Analytics.Reports;

namespace Gridhall.Game.Analytics;

// The daily reward

sealed class SendDailyRewardOpenedTotalCountSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.ReceivedDailyReward.Added(),
    Total("DailyReward", "DailyRewardOpendTotalCount", "DailyReward", core => core.dailyRewardOpendCount.value),
    when: _ => contexts.core.dailyRewardEntity is { isDailyRewardVideo: false });

/// <summary>
/// Shares its trigger, event name and parameter with the rule for a reward without a video, so only
/// the condition, the counter and the player property tell them apart. A missing daily reward
/// entity matches neither pattern, and then neither rule reports.
/// </summary>
sealed class SendDailyRewardOpenedWithVideoTotalCountSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.ReceivedDailyReward.Added(),
    Total("DailyReward", "DailyRewardOpendTotalCount", "DailyRewardVideo", core => core.dailyRewardOpendWithVideoCount.value),
    when: _ => contexts.core.dailyRewardEntity is { isDailyRewardVideo: true });

// Free coins. A prize counts in the one pass in which it is both claimed and marked as paid.

sealed class SendTelegramFreeCoinSystem(Contexts contexts) : CoreReport(
    contexts,
    CoreMatcher.AlreadyRewardedFromTelegram,
    Event("FreeCoin_Telegram"),
    when: _ => contexts.core.GetGroup(CoreMatcher.TelegramFreeCoin).Count > 0);

/// <summary>
/// The group only has to hold some entity with the prize; it need not be the one that triggered the
/// rule. With a count of 0 nothing is sent.
/// </summary>
sealed class SendRateFreeCoinSystem(Contexts contexts) : CoreReport(
    contexts,
    CoreMatcher.AlreadyRewardedFromRate,
    Event("FreeCoin_Rate"),
    when: _ => contexts.core.GetGroup(CoreMatcher.RateFreeCoin).Count > 0);

/// <summary>
/// Has no condition, so a batch with two received invites still gives one event.
/// </summary>
sealed class SendReferralFreeCoinSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.FriendInviteRecieved, Event("FreeCoin_Referral"));

sealed class SendRedeemFreeCoinSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.ReferralRecieved, Event("FreeCoin_Redeem"));

// Videos and interstitials

sealed class SendVideoSuccessInGameFinishSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.VideoSuccessInGameFinished, Event("VideoSuccessInGameFinish", "TotalVideoSuccess"));

sealed class SendVideoSuccessInGameSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.VideoSuccessInGame, Event("VideoSuccessInGame", "TotalVideoSuccess"));

sealed class SendVideoSuccessInFreeCoinSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.VideoSuccessInFreeCoin, Event("VideoSuccessInFreeCoin", "TotalVideoSuccess"));

/// <summary>
/// Listens in the Core context, unlike the other video rules, because its matcher is one for Core
/// entities.
/// </summary>
sealed class SendVideoSuccessInDailyRewardSystem(Contexts contexts)
    : CoreReport(contexts, CoreMatcher.DailyRewardVideo, Event("VideoSuccessInDailyReward", "TotalVideoSuccess"));

sealed class SendInterstitialSuccessInAppStartSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.SuccessInterstitialInAppStart, Event("InterSuccessInAppStart", "TotalInterSuccess"));

sealed class SendInterstitialFailInAppStartSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.FailInterstitialInAppStart, Event("InterFailInAppStart", "TotalInterFail"));

sealed class SendInterstitialSuccessInAppCloseSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.SuccessInterstitialInAppClose, Event("InterSuccessInAppClose", "TotalInterSuccess"));

sealed class SendInterstitialFailInAppCloseSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.FailInterstitialInAppClose, Event("InterFailInAppClose", "TotalInterFail"));

sealed class SendInterstitialFailInGameFinishSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.FailInterstitialInGameFinish, Event("InterFailInGameFinish", "TotalInterFail"));

sealed class SendInterstitialSuccessInGameFinishSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.SuccessInterstitialInGameFinish, Event("InterSuccessInGameFinish", "TotalInterSuccess"));

/// <summary>
/// The event says "In" where the trigger says "After". Reports are compared by the name that is
/// sent, so the two should not be brought into line.
/// </summary>
sealed class SendInterstitialSuccessAfterDailyRewardSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.SuccessInterstitialAfterDailyReward,
    Event("InterSuccessInDailyReward", "TotalInterSuccess"));

sealed class SendInterstitialFailAfterDailyRewardSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.FailInterstitialAfterDailyReward, Event("InterFailInDailyReward", "TotalInterFail"));
