/*
 * Plays online battles to their end with ads on and checks the record after the video offered
 * there: another win for the winner, half the fee for the loser.
 */
using Gridhall.Game.Tests.Match;

namespace Gridhall.Game.Tests.Advertising;

public class MatchOfferTests
{
    [Fact]
    public void AWatchedVideoAfterAWinCountsOneMoreWinOnce()
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        // The video is closed at once here, so the offer stays and the win is still counted once;
        // only the longer watch below makes it two.
        game.Run("ads on\nsolve\nexpect WinOnline\nexpect Ad\ntap Ad/close\nexpect OneMoreWin\ntap OneMoreWin/video\nexpect Ad\ntap Ad/close\nwait 4");
        game.ExpectRecord(gold: Matches.Fee, wins: 1, losses: 0);

        game.Run("tap OneMoreWin/video\nexpect Ad\nwait 3.5\ntap Ad/continue\nwait 1\nexpect-no OneMoreWin");
        game.ExpectRecord(gold: Matches.Fee, wins: 2, losses: 0);
    }

    [Fact]
    public void AWatchedVideoAfterALossGivesHalfTheFeeBackOnce()
    {
        using var game = Matches.InABattle(bot: Matches.Quick);
        game.Run("ads on\nexpect LoseOnline 200\nexpect Ad\ntap Ad/close\nexpect GetHalfFee\ntap GetHalfFee/video\nexpect Ad\nwait 3.5\ntap Ad/continue\nwait 2");
        game.ExpectRecord(gold: -Matches.Fee + Matches.Fee / 2, wins: 0, losses: 1);
        game.Run("expect-no GetHalfFee");
    }
}
