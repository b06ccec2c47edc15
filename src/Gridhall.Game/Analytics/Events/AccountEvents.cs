/*
 * Reports what happens around the player's account: a new player, the win rate, the leaderboards
 * and chat packs bought. Three of the systems only hand a trigger, a report and a condition to a
 * shared base class. The purchase has its own Execute, because its event name must first be looked
 * up.
 */
using static Gridhall.Game.Analytics.Reports;

namespace Gridhall.Game.Analytics;

sealed class SendDownloadSourceMarketSystem(Contexts contexts)
    : CoreReport(contexts, CoreMatcher.PlayfabNewPlayer, Event("Myket"), when: backend => backend.playfabNewPlayer.value);

/// <summary>
/// Sets a user property instead of sending an event. The bounds are exclusive: 50 is sent, while 1
/// and 100 are not.
/// </summary>
sealed class SendAnalyticsForWinRateSytem(Contexts contexts) : CoreReport(
    contexts,
    CoreMatcher.MyWinRateCounter,
    _ => contexts.Analytics.SetFirebaseUserProperty("WinRate", WinRate.Text(contexts.core.myWinRateCounter.percent)),
    when: rate => rate.myWinRateCounter.percent is > 1 and < 100);

/// <summary>
/// Either button sends the same event, so the report does not tell which leaderboard was opened.
/// </summary>
sealed class SendAnalyticsForLeaderboardsSystem(Contexts contexts) : ReportSystem<InputEntity>(
    contexts,
    contexts.input,
    InputMatcher.AnyOf(InputMatcher.OnRateLeaderboardClicked, InputMatcher.OnWinsLeaderboardClicked).Added(),
    Event("Leaderboard_Open"),
    when: null);

/// <summary>Reports the first pack bought in a pass, under the pack's own name.</summary>
sealed class SendEmojiAndTextPurchaseSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.EmojiPurchaseSuccess)
{
    protected override void Execute(IReadOnlyList<GameEntity> purchases)
    {
        var (chat, itemId) = (contexts.Chat, purchases[0].emojiPurchaseSuccess.value);
        // Face packs are searched before text packs, so an id found in both takes the face pack's
        // name. An id in neither leaves null, and nothing is sent.
        var name = chat.faceEmojiPackList.FirstOrDefault(pack => pack.packPlayfabName == itemId)?.packNickName
            ?? chat.textEmojiPackList.FirstOrDefault(pack => pack.packPlayfabName == itemId)?.packNickName;
        if (name is not null)
            contexts.Analytics.SendAnalyticEvent(name.English);
    }
}
