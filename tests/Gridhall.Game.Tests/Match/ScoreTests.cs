/*
 * Plays battles against a bot too slow to act, and checks who is credited with a solved cell and
 * how moves change the two scores. One test goes through the on-screen hint; the other puts move
 * entities straight into the game context, waits for them to be handled and reads the scores back.
 * The swaps are picked from the live board by what each cell holds and needs.
 */
using Gridhall.Game.Match;
using Gridhall.Game.Solving;
using Gridhall.Game.Tests.Solving;

namespace Gridhall.Game.Tests.Match;

public class ScoreTests
{
    [Fact]
    public void AHintedCellIsThePlayersAndTheLogSaysWhose()
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        var cell = game.Cells.First(cell => !cell.IsRight);
        game.Click(cell);
        game.Run("tap Board/cellHint\nwait 0.5");
        var player = game.Contexts.game.selfEntity!.playerId.value;

        Assert.Equal((true, player), (cell.isSolve, cell.playerId.value));
        Assert.Contains($"{player} this is player ID VALUE", game.QuitAndReadLog());
    }

    [Fact]
    public void EachMoveOfAFrameScoresForItsOwnPlayerAndADroppedOneForNobody()
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        var balance = game.Contexts.Balance;
        var right = balance.scoreForeSolveAnswer;

        // The player puts one letter right and the bot another, in the same frame.
        var mine = RightSwap();
        // Passing the first pair as taken keeps the swaps apart, so neither move disturbs the
        // letters the other was chosen by.
        var bots = RightSwap(mine.Cell, mine.Holder);
        Move(MatchState.PlayerId, mine);
        Move(MatchState.BotId, bots);
        game.Wait(0.5);
        Assert.Equal((right, right), game.Scores);

        // A swap with a right cell is dropped, and a wrong one costs its player.
        var letters = game.Letters;
        Move(MatchState.BotId, (mine.Cell, bots.Cell));
        game.Wait(0.5);
        Assert.Equal((letters, (right, right)), (game.Letters, game.Scores));

        var wrong = game.Cells.Where(cell => !cell.IsRight).ToList();
        // With A where B belongs and C where D belongs, a pair passes: the letters differ and
        // neither lands right.
        var slip = wrong.SelectMany(cell => wrong.Select(other => (Cell: cell, Holder: other))).First(pair =>
            pair.Cell.currentAnswer.value != pair.Holder.currentAnswer.value
            && pair.Cell.correctAnswer.value != pair.Holder.currentAnswer.value
            && pair.Holder.correctAnswer.value != pair.Cell.currentAnswer.value);
        Move(MatchState.PlayerId, slip);
        game.Wait(0.5);
        Assert.Equal((right - balance.DecreaseScoreForeWrongAnswer, right), game.Scores);

        // A swap that puts exactly one letter right, away from the cells given.
        (GameEntity Cell, GameEntity Holder) RightSwap(params GameEntity[] taken)
        {
            var free = game.Cells.Where(cell => !cell.IsRight && !taken.Contains(cell)).ToList();
            // The holder must not gain its own letter in exchange, or one swap would put two
            // letters right and the expected score would be off.
            return free.SelectMany(cell => free.Select(other => (Cell: cell, Holder: other))).First(pair =>
                pair.Holder.currentAnswer.value == pair.Cell.correctAnswer.value
                && pair.Holder.correctAnswer.value != pair.Cell.currentAnswer.value);
        }

        void Move(string player, (GameEntity Cell, GameEntity Holder) swap)
        {
            var move = game.Contexts.game.CreateEntity();
            move.AddMoveData(swap.Cell.id.value, swap.Holder.id.value);
            move.AddPlayerId(player);
        }
    }
}
