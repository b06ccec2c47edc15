/*
 * Builds the dialog that offers two rankings and a screen for each, with a table of its own per
 * ranking so that the two views write to different rows. A choice closes the dialog and calls the
 * input service. Closing a ranking's screen shows the dialog again, so the player goes back one
 * step and not out of the leaderboards.
 */
namespace Gridhall.Game.Screens;

/// <summary>The two leaderboards, and the choice between them.</summary>
static class LeaderboardPages
{
    public static IEnumerable<Page> All(Contexts contexts)
    {
        var (input, wins, rate) = (contexts.InputService, new LeaderboardTable(), new LeaderboardTable());
        return
        [
            new Dialog("LeaderboardChose", Art.Picture(Art.Trophy, 140), Texts.MenuLeaderboards,
                Buttons.Secondary("wins", Texts.LeaderboardWins, input.OnWinLeaderboardClickedActionInvoke)
                    .WithSubtitle(Texts.LeaderboardWinsNote)
                    .Sized(height: 84).Closing(),
                Buttons.Secondary("rate", Texts.LeaderboardRate, input.OnRateLeaderboardClickedActionInvoke)
                    .WithSubtitle(Texts.LeaderboardRateNote, UpdatePlayerStatisticsSystem.WinsForARate)
                    .Sized(height: 84).Closing()),
            Leaderboard(contexts, "WinsLeaderBoard", Texts.LeaderboardWins, wins).With(new WinsLeaderboardView(contexts, wins)),
            Leaderboard(contexts, "RateLeaderBoard", Texts.LeaderboardRate, rate).With(new RateLeaderboardView(contexts, rate)),
        ];
    }

    /// <summary>
    /// The offline note and the table share one node and are both handed to the authentication
    /// view, along with the page.
    /// </summary>
    static Screen Leaderboard(Contexts contexts, string name, Phrase title, LeaderboardTable table)
    {
        var offline = new EmptyState(Icons.Offline, Texts.LeaderboardOffline);
        var page = new Screen(name, title, new Node(offline, table).Growing());
        page.Corner.Add(Buttons.Icon("refresh", Icons.Refresh, contexts.InputService.OnRefreshLeaderboardClickedInvoke));
        // The page is asked for by name, so this text has to match the name given to the dialog in
        // All.
        page.Closed += () => contexts.Pages.Show("LeaderboardChose");
        return page.With(new PlayfabAuthenticateView(contexts, offline, table));
    }
}
