/*
 * Checks when the game asks for a rating and where each answer leads. Two tests provoke the
 * question, by solving easy boards in a row and by winning a match narrowly, and look for the
 * RateUs page after the result page. The third opens the page from the free-coins page, picks a
 * number of stars, and checks the link, the gold and the stored answer.
 */
using Gridhall.Game.Match;
using Gridhall.Game.Rewards;
using static Gridhall.Game.Solving.BoardState;
using Gridhall.Game.Tests.Match;
using Gridhall.Game.Tests.Solving;

namespace Gridhall.Game.Tests.Rewards;

public sealed class RateUsTests
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)] // rated in an earlier run
    [InlineData(false, true, true)] // rated in this one, before the boards: known from the next start on
    public void TheThirdEasyBoardOfARunAsksOnceUnlessThePlayerHadRatedAtStart(bool ratedBefore, bool ratesNow, bool asks)
    {
        using var game = Player.Returning();
        // Makes Play open an easy board, the kind whose count this test is about.
        game.Store(PrefsKeys.LastProgressType, "Easy");
        if (ratedBefore)
            game.Store(PrefsKeys.GetRewardedFromRateKey(), 1);
        game.HasAds = false;
        game.Start();
        if (ratesNow)
            game.Run("tap MainMenu/freeCoins\ntap FreeCoins/rate\ntap RateUs/star5\ntap RateUs/confirm\ntap FreeCoins/close");
        game.Play();

        for (var board = 1; board <= 4; board++)
        {
            game.Run("solve\nexpect BoardFinished\nwait 1");
            // The fourth board is there to show that the question does not come back once it has
            // been closed.
            Assert.Equal(asks && board == 3, game.Sees("RateUs"));
            if (game.Sees("RateUs"))
                game.Run("tap RateUs/close\nexpect-pref rateKeys backClicked");
            game.Run("tap BoardFinished/next");
            game.WaitForBoard();
        }
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(20, true)]
    [InlineData(30, false)]
    public void AMatchWonByAFewPointsAsks(int margin, bool asks)
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        // Every swap must put at least one cell right, until no more than two are wrong and a
        // single swap can finish the board.
        while (game.Cells.Count(cell => !cell.IsRight) > 2)
            Assert.True(game.TrySwap(right => right > 0));

        // The last swap puts two cells right.
        var lastSwap = 2 * game.Contexts.Balance.scoreForeSolveAnswer;
        // Sets the bot's score so that the final swap leaves exactly the margin: mine + lastSwap -
        // (mine + lastSwap - margin) = margin. A lead of 20 still asks and one of 30 does not.
        game.Contexts.Opponent!.ReplaceScore(game.Scores.Mine + lastSwap - margin);
        game.Run("swap 2\nexpect WinOnline\nwait 1");
        Assert.Equal(margin, game.Scores.Mine - game.Scores.Bots);
        Assert.Equal(asks, game.Sees("RateUs"));
    }

    [Theory]
    [InlineData(5, "rate", "https://example.org/rate", 100)]
    [InlineData(4, "googleForm", "https://example.org/feedback", 0)]
    [InlineData(1, "googleForm", "https://example.org/feedback", 0)]
    public void FiveStarsLeadToTheStoreAndThePrizeAndFewerToTheFeedbackForm(int stars, string answer, string link, int prize)
    {
        using var game = Player.Returning();
        game.Options = options => options with
        {
            AdjustSettings = settings =>
            {
                settings.Links.Stores["MYKETT"] = new() { Rate = "https://example.org/rate" };
                settings.Links.Feedback = "https://example.org/feedback";
            },
        };
        game.Run($"""
            start
            mark
            tap MainMenu/freeCoins
            tap FreeCoins/rate
            tap RateUs/star{stars}
            tap RateUs/confirm
            wait 1.5
            expect FreeCoins
            expect-gold {prize}
            expect-pref rateKeys {answer}
            expect-pref RateUsMarkedGame
            """);
        // Exactly one link opens, so five stars do not lead to the form as well, nor fewer stars
        // to the store.
        Assert.Equal([link], game.Host.OpenedLinks);
        // Any answer settles the matter, a low one too, so the game must not ask again.
        Assert.False(RateUsScript.instance.IsShowRateUs());
    }
}
