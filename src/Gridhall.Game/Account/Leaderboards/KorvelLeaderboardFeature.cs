/*
 * Turns clicks on the leaderboard buttons into pages. One system shows the page of choices; the
 * other two share a base class that takes the click to wait for and the page to show. Nothing is
 * fetched here: the pages show whatever results the core context already holds.
 */
namespace Gridhall.Game.Account;

/// <summary>Opens the leaderboard pages.</summary>
sealed class KorvelLeaderboardFeature(Contexts contexts) : Feature(
    "KorvelLeaderboardFeature",
    new OpenLeaderboardChosePanelWithLeaderboardChoseSystem(contexts),
    new OpenRateLeaderboardPanelWithRateLeaderboardSystem(contexts),
    new OpenWinLeaderboardPanelWithWinLeaderboardSystem(contexts));

/// <summary>Offers the choice between the two leaderboards.</summary>
sealed class OpenLeaderboardChosePanelWithLeaderboardChoseSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.OnChoseLeaderboardClicked.Added())
{
    protected override void React() => contexts.Pages.Show("LeaderboardChose");
}

/// <summary>A rule that opens one leaderboard, with a sound.</summary>
abstract class OpenLeaderboardSystem(Contexts contexts, Trigger<InputEntity> click, string page)
    : PerBatchSystem<InputEntity>(contexts.input, click)
{
    /// <summary>
    /// Takes no entity, since the click carries no data: the page's name comes from the subclass.
    /// </summary>
    protected override void React()
    {
        contexts.Pages.Show(page);
        contexts.Sound.PlaySound(SoundName.Leaderboard);
    }
}

/// <summary>
/// The page name must match the registered page exactly, including its capital B, which the choice
/// page's name does not share.
/// </summary>
sealed class OpenRateLeaderboardPanelWithRateLeaderboardSystem(Contexts contexts)
    : OpenLeaderboardSystem(contexts, InputMatcher.OnRateLeaderboardClicked.Added(), "RateLeaderBoard");

sealed class OpenWinLeaderboardPanelWithWinLeaderboardSystem(Contexts contexts)
    : OpenLeaderboardSystem(contexts, InputMatcher.OnWinsLeaderboardClicked.Added(), "WinsLeaderBoard");
