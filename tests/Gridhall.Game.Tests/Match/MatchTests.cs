/*
 * Checks what a match does to the player's gold, wins and losses when it is won, lost, drawn,
 * forfeited or never found. Matches brings the game to a battle or to the menu with an idle or a
 * quick bot, a script plays it out, and ExpectRecord compares the change, the entry fee included.
 */
namespace Gridhall.Game.Tests.Match;

public class MatchTests
{
    [Fact]
    public void AWinPaysTwiceTheFeeOnceAndFindAgainChargesANewFee()
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        game.Run("solve\nexpect WinOnline\nwait 4");
        // Twice the fee paid out, less the fee paid to enter, leaves one fee gained; the next
        // search takes that away again.
        game.ExpectRecord(gold: Matches.Fee, wins: 1, losses: 0);
        game.ExpectStored(PrefsKeys.IsInOnlineGame, "No");

        game.Run("tap WinOnline/again\nexpect Finding");
        game.WaitForBattle();
        game.ExpectRecord(gold: 0, wins: 1, losses: 0);
    }

    [Fact]
    public void ALossByPointsCostsTheFee()
    {
        using var game = Matches.InABattle(bot: Matches.Quick);
        game.Run("swap 0\nexpect LoseOnline 200\nwait 4");
        Assert.True(game.Scores.Bots > game.Scores.Mine);
        game.ExpectRecord(gold: -Matches.Fee, wins: 0, losses: 1);
        game.Run("tap LoseOnline/menu\nexpect MainMenu\nwait 3");
        // Checked again on the menu, because leaving the result page must not charge or count the
        // loss twice.
        game.ExpectRecord(gold: -Matches.Fee, wins: 0, losses: 1);
    }

    [Fact]
    public void ADrawWhenTheTimeIsUpGivesTheFeeBack()
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        // The match must still be running at 170 seconds and end in the draw soon after.
        game.Run("wait 170\nexpect-no DrawOnline\nexpect DrawOnline 15\nwait 4");
        Assert.Equal((0, 0), game.Scores);
        game.ExpectRecord(gold: 0, wins: 0, losses: 0);
        game.ExpectStored(PrefsKeys.IsInOnlineGame, "No");
    }

    [Fact]
    public void MinimisingARunningBattleForfeitsIt()
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        // The right swap comes first so that the player isn't behind an idle bot: the loss then
        // comes from leaving, not from points.
        game.Run("swap 1\nminimise\nwait 2\nrestore\nexpect LoseOnline\nwait 4");
        game.ExpectRecord(gold: -Matches.Fee, wins: 0, losses: 1);
        game.ExpectStored(PrefsKeys.IsInOnlineGame, "No");

        // A second trip away from a decided match changes nothing.
        game.Run("minimise\nwait 1\nrestore\nwait 4");
        game.ExpectRecord(gold: -Matches.Fee, wins: 0, losses: 1);
    }

    [Fact]
    public void ACancelledSearchCostsNothingAndTheNextOneIsCharged()
    {
        using var game = Matches.OnTheMenu();
        // The long wait after the cancel gives an abandoned search time to open a battle, which it
        // must not do.
        game.Run("tap MainMenu/match\nexpect Finding\nwait 2\ntap Finding/cancel\nexpect MainMenu\nwait 10\nexpect-no PVP");
        game.ExpectRecord(gold: 0, wins: 0, losses: 0);

        game.PlayMatch();
        game.ExpectRecord(gold: -Matches.Fee, wins: 0, losses: 0);
    }
}
