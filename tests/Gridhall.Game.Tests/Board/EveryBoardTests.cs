using Gridhall.Boards;
using Gridhall.Game.Board;
using Gridhall.Game.Tests.Match;
using Gridhall.Game.Tests.Solving;

namespace Gridhall.Game.Tests.Board;

/// <summary>Every shipped board opens by the road a player takes to it, and is solved by clicks to the page that ends it.</summary>
/// <remarks>One class a road, so that the roads play side by side. Filter out "Soak" for a quick run.</remarks>
[Trait("Category", "Soak")]
public abstract class EveryBoardTests
{
    protected static TheoryData<int> Numbers(Difficulty set) => [.. Enumerable.Range(0, ShippedBoards.Count(set))];

    /// <summary>The board in play is that one, and it is solved by right swaps until the game says so.</summary>
    private protected static void Solve(Player game, int number, string finished)
    {
        Assert.Equal(StoredText.Of(number), game.Contexts.game.loadedCrossWordEntity!.loadedCrossWord.value);
        game.Solve();
        game.Expect(finished);
        Assert.True(game.IsSolved);
    }
}

/// <summary>A board of one of the three sets, through its in-progress key and the menu's Play button.</summary>
public sealed class SetBoardTests : EveryBoardTests
{
    public static TheoryData<string, int> Boards
    {
        get
        {
            var boards = new TheoryData<string, int>();
            foreach (var set in new[] { Difficulty.Easy, Difficulty.Medium, Difficulty.Eng })
                for (var number = 0; number < ShippedBoards.Count(set); number++)
                    boards.Add($"{set}", number);
            return boards;
        }
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void IsSolvedByClicks(string set, int number)
    {
        using var game = OpenBoard.Of(set, number: number);
        Assert.Equal(set, game.Contexts.LoadedSet.ToString());
        Solve(game, number, "BoardFinished");
        game.ExpectStored(PrefsKeys.SolvedCrossWord(StoredText.Of(number), game.Contexts.LoadedSet!.Value), "1");
    }
}

public sealed class DailyBoardTests : EveryBoardTests
{
    public static TheoryData<int> Boards => Numbers(Difficulty.Daily);

    /// <summary>The wait began when the clock starts; the daily button opens the board once it is over.</summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void IsSolvedByClicks(int number)
    {
        using var game = Player.Returning();
        game.HasAds = false;
        game.Store(PrefsKeys.DailyCrossWordProgress, StoredText.Of(number));
        game.Store(PrefsKeys.StartDailyCrossWordTimer, "2030-01-07T12:00:00");
        game.Start("fa");
        game.Clock.Advance(game.Contexts.Balance.DailyCrosswordCooldownInSeconds);
        game.Run("wait 1\ntap MainMenu/daily");
        game.WaitForBoard();
        Assert.True(game.Contexts.game.isDailyCrossWord);

        Solve(game, number, "DailyCrossWordGameFinished");
        game.Run("tap DailyCrossWordGameFinished/prize\nexpect MainMenu");
        game.ExpectStored(PrefsKeys.DailyCrossWordProgress, StoredText.Of((number + 1) % ShippedBoards.Count(Difficulty.Daily)));
    }
}

public sealed class MatchBoardTests : EveryBoardTests
{
    public static TheoryData<int> Boards => Numbers(Difficulty.Online);

    /// <summary>The draw that chooses the match board is fixed; the bot thinks for longer than the match lasts.</summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void IsSolvedByClicks(int number)
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.Gold, StoredText.Of(100));
        game.HasAds = false;
        game.Options = options => options with
        {
            AdjustSettings = settings => settings.Bot = Matches.Idle(settings.Bot),
            ReplaceServices = services => services with { MathService = new Matches.Drawing(number) },
        };
        game.Start("fa");
        game.PlayMatch();
        Solve(game, number, "WinOnline");
    }
}
