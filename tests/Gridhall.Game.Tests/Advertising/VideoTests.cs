/*
 * Follows the video offers on the board and on its finish page through scripted play, checking the
 * gold after each step. A video closed at once pays nothing, while one watched for 3.5 seconds and
 * continued pays its reward.
 */
using static Gridhall.Game.Solving.BoardState;
using Gridhall.Engine.Input;
using Gridhall.Game.Tests.Solving;

namespace Gridhall.Game.Tests.Advertising;

public class VideoTests
{
    [Fact]
    public void TheBoardsOfferPaysForAWatchedVideoAndNothingForOneClosedEarly()
    {
        using var game = OpenBoard.Of("Easy");
        game.Run("""
            ads on
            wait 121
            expect VideoOffer
            tap VideoOffer/video
            expect Ad
            tap Ad/close
            wait 2
            expect-gold 0
            wait 120
            expect VideoOffer
            tap VideoOffer/video
            expect Ad
            wait 3.5
            tap Ad/continue
            wait 2
            expect-gold 25
            wait 100
            expect VideoOffer
            tap Board/exit
            tap MainMenu/levels
            tap Levels/level1
            expect Board
            wait 1
            expect-no VideoOffer
            """);
    }
}

public class FinishVideoTests
{
    [Fact]
    public void TheFinishPagesVideoDoublesTheRewardOnce()
    {
        using var game = OpenBoard.Of("Easy");
        // Counted before solve puts the cells right, as each wrong one adds a gold. With 30 wrong
        // cells the page must stand at 50, and at 70 after the video doubles the 20.
        var wrong = game.Cells.Count(cell => !cell.IsRight);
        game.Run($"""
            ads on
            solve
            expect BoardFinished
            expect Ad
            tap Ad/close
            wait 2
            expect-gold {wrong + 20}
            tap BoardFinished/video
            expect Ad
            wait 3.5
            tap Ad/continue
            wait 2
            expect-gold {wrong + 40}
            """);
        // The button is still in the tree, but no point of it takes a click, so the reward can't
        // be doubled again.
        Assert.Null(game.Stage.ClickPoint(game.Stage.Find("BoardFinished/video")!));
    }

    [Fact]
    public void AnEnglishBoardOffersNoFinishVideo()
    {
        using var game = OpenBoard.Of("Eng");
        game.Run("ads on\nsolve\nexpect BoardFinished\nexpect Ad\ntap Ad/close\nwait 1");
        Assert.Null(game.Stage.ClickPoint(game.Stage.Find("BoardFinished/video")!));
    }
}
