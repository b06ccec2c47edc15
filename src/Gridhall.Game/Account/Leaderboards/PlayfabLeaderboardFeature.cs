/*
 * Requests four leaderboard results and stores each in its own component on the core context,
 * where replacing it notifies the listening views. After the login, four small systems each send
 * one request through a shared base class; a refresh click sends all four from one system. Each
 * answer arrives in its own callback and replaces only its own component, so the order of requests
 * and answers does not matter.
 */
using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Fetches the leaderboards after the login, and again when the player asks.</summary>
sealed class PlayfabLeaderboardFeature(Contexts contexts) : Feature(
    "PlayfabLeaderboardFeature",
    new CreateWinsLeaderboardWithPlayfabAuthenticatedSystem(contexts),
    new CreateMyWinsLeaderboardWithPlayfabAuthenticatedSystem(contexts),
    new CreateMyRateLeaderboardWithPlayfabAuthenticatedSystem(contexts),
    new CreateRateLeaderboardWithPlayfabAuthenticatedSystem(contexts),
    new RefreshLeaderboardsWithLeaderboardRefreshClickedSystem(contexts));

/// <summary>The four requests: the top of each leaderboard, and the player's own place on it.</summary>
static class LeaderboardRequests
{
    /// <summary>
    /// The most entries asked for in a top list; the number shown also depends on how many rows the
    /// table has.
    /// </summary>
    public const int Length = 20;

    public static void TopWins(Contexts contexts) =>
        contexts.Backend.GetTopPlayers(TitleNames.Wins, Length, top => contexts.core.ReplaceWinsLeaderboard(top));

    public static void TopRate(Contexts contexts) =>
        contexts.Backend.GetTopPlayers(TitleNames.WinRate, Length, top => contexts.core.ReplaceRateLeaderboard(top));

    /// <summary>
    /// The player's id must be on the account before this is called, because it is read at once to
    /// build the request. A count of 1 asks for a single entry, which is all that the player's own
    /// row uses.
    /// </summary>
    public static void MyWins(Contexts contexts) => contexts.Backend.GetPlayersAround(
        contexts.Account.playfabId.value, TitleNames.Wins, count: 1, mine => contexts.core.ReplaceMyWinsLeaderboard(mine));

    public static void MyRate(Contexts contexts) => contexts.Backend.GetPlayersAround(
        contexts.Account.playfabId.value, TitleNames.WinRate, count: 1, mine => contexts.core.ReplaceMyRateLeaderboard(mine));
}

/// <summary>A rule that sends one of the requests after the login.</summary>
abstract class FetchLeaderboardSystem(Contexts contexts, Action<Contexts> request) : LoggedInSystem(contexts.core)
{
    /// <summary>
    /// The request is handed in as a delegate, so a further leaderboard needs only a new method and
    /// a one-line subclass.
    /// </summary>
    protected override void React() => request(contexts);
}

sealed class CreateWinsLeaderboardWithPlayfabAuthenticatedSystem(Contexts contexts)
    : FetchLeaderboardSystem(contexts, LeaderboardRequests.TopWins);

sealed class CreateMyWinsLeaderboardWithPlayfabAuthenticatedSystem(Contexts contexts)
    : FetchLeaderboardSystem(contexts, LeaderboardRequests.MyWins);

sealed class CreateMyRateLeaderboardWithPlayfabAuthenticatedSystem(Contexts contexts)
    : FetchLeaderboardSystem(contexts, LeaderboardRequests.MyRate);

sealed class CreateRateLeaderboardWithPlayfabAuthenticatedSystem(Contexts contexts)
    : FetchLeaderboardSystem(contexts, LeaderboardRequests.TopRate);

/// <summary>Sends all four again when a logged-in player presses the refresh button.</summary>
sealed class RefreshLeaderboardsWithLeaderboardRefreshClickedSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.LeaderboardRefreshClicked)
{
    /// <summary>
    /// Clicks before the login are ignored: the two requests for the player's own place need the id
    /// that the login brings.
    /// </summary>
    protected override bool Filter(InputEntity click) => contexts.IsLoggedIn;

    /// <summary>
    /// Old results stay in place until the new answers replace them, so nothing is cleared here.
    /// </summary>
    protected override void React()
    {
        LeaderboardRequests.MyRate(contexts);
        LeaderboardRequests.MyWins(contexts);
        LeaderboardRequests.TopRate(contexts);
        LeaderboardRequests.TopWins(contexts);
    }
}
