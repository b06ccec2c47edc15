/*
 * Draws leaderboard results into a table's rows. Each view subscribes in Start to two results on
 * the core context, the top list and the player's own place, and hands them to the shared base
 * class. The two arrive separately and in either order, so each method touches only its own part
 * of the table.
 */
using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Fills a leaderboard's rows, and the player's own row below them.</summary>
/// <param name="unit">What follows each score in the list.</param>
abstract class LeaderboardView(LeaderboardTable table, string unit) : Behaviour
{
    protected void ShowTop(LeaderboardResult top)
    {
        // Walks the table's rows, not the entries: with 10 rows and 4 entries, rows 5 to 10 are
        // hidden, and entries beyond the last row are left out.
        foreach (var (index, row) in table.opponentElementsList.Index())
        {
            var entry = top.Entries.ElementAtOrDefault(index);
            row.Visible = entry is not null;
            if (entry is null)
                continue;
            row.nameText.Text = string.IsNullOrEmpty(entry.DisplayName) ? "Guest" : PlayerName.Shown(entry.DisplayName);
            row.scoreText.Text = FormattableString.Invariant($"{entry.Value}{unit}");
            // Positions count from zero, so position 0 is shown as rank 1.
            row.rankText.Show(entry.Position + 1);
        }
        table.EmptyNote.Visible = top.Entries.Count == 0;
    }

    protected void ShowMine(LeaderboardResult mine)
    {
        // An empty answer leaves the player's row as it was; otherwise only the first entry is
        // used.
        if (mine.Entries is not [var entry, ..])
            return;
        table.myElement.scoreText.Show(entry.Value);
        table.myElement.rankText.Show(entry.Position + 1);
    }
}

/// <summary>Shows who has won the most matches.</summary>
sealed class WinsLeaderboardView(Contexts contexts, LeaderboardTable table)
    : LeaderboardView(table, unit: ""), IAnyWinsLeaderboardListener, IAnyMyWinsLeaderboardListener
{
    public void OnAnyWinsLeaderboard(CoreEntity entity, LeaderboardResult result) => ShowTop(result);

    public void OnAnyMyWinsLeaderboard(CoreEntity entity, LeaderboardResult result) => ShowMine(result);

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnyWinsLeaderboardListener(this);
        contexts.GetCoreUniqueEntity().AddAnyMyWinsLeaderboardListener(this);
    }
}

/// <summary>Shows who wins the greatest share of their matches.</summary>
sealed class RateLeaderboardView(Contexts contexts, LeaderboardTable table)
    : LeaderboardView(table, unit: "%"), IAnyRateLeaderboardListener, IAnyMyRateLeaderboardListener
{
    public void OnAnyRateLeaderboard(CoreEntity entity, LeaderboardResult result) => ShowTop(result);

    public void OnAnyMyRateLeaderboard(CoreEntity entity, LeaderboardResult result) => ShowMine(result);

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnyRateLeaderboardListener(this);
        contexts.GetCoreUniqueEntity().AddAnyMyRateLeaderboardListener(this);
    }
}
