using Gridhall.Game.Solving;
using Player = Gridhall.Playtest.Player;

namespace Gridhall.Game.Tests.Match;

/// <summary>The bot, at each of its levels, plays every match board to its end by fair swaps alone.</summary>
/// <remarks>One class a level, so that the levels can play side by side. Sixty matches take half a minute: filter out "Soak" for a quick run.</remarks>
[Trait("Category", "Soak")]
public abstract class BotTests(string level, int wins, int losses)
{
    public static TheoryData<int> Boards => [.. Enumerable.Range(0, 20)];

    [Theory]
    [MemberData(nameof(Boards))]
    public void SolvesEveryBoardByFairSwaps(int board)
    {
        // The level follows the stored win rate.
        using var game = Player.Returning();
        game.Store(PrefsKeys.Gold, StoredText.Of(100));
        game.Store(PrefsKeys.GetMyWinsKey(), wins);
        game.Store(PrefsKeys.GetMyLoseKey(), losses);
        game.HasAds = false;
        game.Options = options => options with
        {
            AdjustSettings = settings => settings.Bot = Matches.Quick(settings.Bot),
            ReplaceServices = services => services with { MathService = new Matches.Drawing(board) },
        };
        game.Start();
        game.PlayMatch();
        Assert.Equal(level, game.Contexts.game switch { { isHardBot: true } => "Hard", { isMediumBot: true } => "Medium", _ => "Easy" });
        Assert.Equal(StoredText.Of(board), game.Contexts.game.loadedCrossWordEntity!.loadedCrossWord.value);

        var solution = game.Cells.Select(cell => cell.correctAnswer.value).Order().ToList();
        for (var frames = 0; !game.Sees("LoseOnline"); frames++)
        {
            Assert.True(frames < 60 * 179, "The bot stalled short of the solution.");
            var right = game.Cells.Where(cell => cell.IsRight).ToList();
            game.Frame();
            Assert.All(right, cell => Assert.True(cell.IsRight, "A right letter was moved."));
            Assert.Equal(solution, game.Cells.Select(cell => cell.currentAnswer.value).Order());
        }
        Assert.True(game.IsSolved);
    }
}

public sealed class EasyBotTests() : BotTests("Easy", wins: 0, losses: 0);

public sealed class MediumBotTests() : BotTests("Medium", wins: 1, losses: 1);

public sealed class HardBotTests() : BotTests("Hard", wins: 1, losses: 0);
