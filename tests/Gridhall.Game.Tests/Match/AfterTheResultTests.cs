using Gridhall.Game.Match;
using Gridhall.Game.Solving;
using Gridhall.Game.Tests.Solving;

namespace Gridhall.Game.Tests.Match;

/// <summary>What must stop once a match is decided or left, and what must not be lost on the way.</summary>
public class AfterTheResultTests
{
    [Fact]
    public void ADecidedMatchTakesNoMoreMovesAndPaysOnce()
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        game.Run("wait 181\nexpect DrawOnline\nwait 4");
        var (letters, scores) = (game.Letters, game.Scores);

        // Both players' swaps that would each put a letter right, and the board's last cells as a hint would.
        foreach (var player in new[] { MatchState.PlayerId, MatchState.BotId })
        {
            var cell = game.Cells.First(cell => !cell.IsRight);
            var holder = game.Cells.First(other => !other.IsRight && other.currentAnswer.value == cell.correctAnswer.value);
            var move = game.Contexts.game.CreateEntity();
            move.AddMoveData(cell.id.value, holder.id.value);
            move.AddPlayerId(player);
        }
        game.Wait(3);

        Assert.Equal((letters, scores), (game.Letters, game.Scores));
        Assert.False(game.Contexts.game.battleStartEntity?.hasTimer ?? false);
        Assert.Empty(game.Contexts.game.GetGroup(GameMatcher.CountDownTimer));
        game.ExpectRecord(gold: 0, wins: 0, losses: 0);
        game.ExpectStored(PrefsKeys.IsInOnlineGame, "No");

        // Nor does a trip away replay the result.
        game.Run("minimise\nwait 1\nrestore\nwait 4");
        game.ExpectRecord(gold: 0, wins: 0, losses: 0);
    }

    [Fact]
    public void TheResultsOffersAndBubblesGoWithIt()
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        game.Run("solve\nexpect WinOnline\nexpect OneMoreWin\nexpect OpponentReMatchRequest 4\ntap WinOnline/menu\nexpect MainMenu\nwait 4");
        foreach (var page in new[] { "OneMoreWin", "GetHalfFee", "OpponentReMatchRequest", "SelfReMatchRequest", "WinOnline" })
            Assert.DoesNotContain(page, game.VisiblePages);

        // Left before the bot has said it is gone: its bubble must not follow the player to the menu.
        game.PlayMatch();
        game.Run("solve\nexpect WinOnline\ntap WinOnline/menu\nexpect MainMenu\nwait 4\nexpect-no OpponentReMatchRequest");
    }

    [Theory]
    [InlineData("quit\nstart", Matches.Fee)]
    [InlineData("tap WinOnline/menu\nexpect MainMenu", Matches.Fee)]
    [InlineData("tap WinOnline/again\nexpect PVP 20", 0)]
    public void WinningsStillCountingUpAreCreditedOnceOnLeaving(string leave, int gold)
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        game.Run($"solve\nexpect WinOnline 1\n{leave}\nwait 5");
        game.ExpectRecord(gold, wins: 1, losses: 0);
    }

    [Fact]
    public void EachPressForANewOpponentStaysBehindAndStartsOneSearchOnly()
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        var inputs = new List<int>();
        for (var round = 0; round < 3; round++)
        {
            game.Run("solve\nexpect WinOnline\ntap WinOnline/again\nexpect PVP 20\nwait 1");
            inputs.Add(game.Contexts.input.LivingEntities.Count);
        }

        Assert.Equal([inputs[0], inputs[0] + 1, inputs[0] + 2], inputs);
        Assert.Equal(3, game.Contexts.input.GetGroup(InputMatcher.FindMatchAgainClicked).Count);
        game.Run("wait 5\nexpect PVP");
    }

    [Theory]
    [InlineData("expect PVP 20\nsolve\nexpect WinOnline\ntap WinOnline/menu")]
    [InlineData("expect PVP 20\ntap PVP/exit\nexpect LoseOnline\ntap LoseOnline/menu")]
    [InlineData("wait 1\ntap Finding/cancel")]
    [InlineData("wait 1\nback")]
    public void TheFirstPressOfPlayOnTheMenuAfterAMatchOpensItsBoard(string leave)
    {
        using var game = Matches.OnTheMenu(bot: Matches.Idle);

        // Pressed as soon as the menu takes a click, which is before its board is back if nothing waits for it.
        game.Run($"tap MainMenu/match\nexpect Finding\n{leave}\nexpect MainMenu\ntap MainMenu/play\nwait 2\nexpect-no MainMenu\nswap 1");
        Assert.True(game.Contexts.game.isOfflineMode);
    }

    [Fact]
    public void TheBotsStepsStopAtTheResultAndLeaveTheMenusBoardAlone()
    {
        using var game = Matches.InABattle(bot: Matches.Quick);

        // Walk out while the bot is half way through a clue.
        Assert.True(game.WaitUntil(() => game.Contexts.game.botCurrentActionEntity?.botCurrentAction.botAction
            is BotActions.SolveOneQuestion or BotActions.SolveHalfSolvedQuestion, 120));
        game.Frame();
        game.Run("tap PVP/exit\nexpect LoseOnline");
        var letters = game.Letters;
        game.Wait(4);
        Assert.Equal(letters, game.Letters);
        game.ExpectRecord(gold: -Matches.Fee, wins: 0, losses: 1);

        game.Run("tap LoseOnline/menu\nexpect MainMenu\nwait 1");
        var menu = game.Letters;
        game.Wait(6);
        Assert.Equal(menu, game.Letters);
    }
}
