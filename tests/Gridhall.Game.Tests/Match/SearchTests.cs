/*
 * Drives the search for an opponent from the menu or from a result page, and checks where each way
 * out leads: a battle, the menu, or a notice in place of the search. Matches sets up the player
 * and marks the gold on the menu, before any fee is paid, so the gold expected later is a
 * difference from that balance. Where the moment matters, a test waits on the game's own state,
 * such as the opponent entity, and only then acts. MiddleFace reads the face the reel shows, and
 * WithoutMatchBoards makes the loading of match boards come back empty.
 */
using Gridhall.Boards;
using Gridhall.Engine.Controls;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Input;
using Gridhall.Game.Board;
using Gridhall.Game.Match;
using Gridhall.Game.Screens;

namespace Gridhall.Game.Tests.Match;

/// <summary>The road from the match button to the board, and the ways off it.</summary>
public class SearchTests
{
    [Fact]
    public void APauseAfterTheOpponentIsFoundForfeitsNothing()
    {
        using var game = Matches.OnTheMenu(bot: Matches.Idle);
        game.Run("tap MainMenu/match\nexpect Finding");
        // Waiting for the opponent entity puts the pause between the find and the battle; a fixed
        // delay could land on either side of it.
        Assert.True(game.WaitUntil(() => game.Contexts.Opponent is not null, 20));
        game.Run("minimise\nwait 1\nrestore");
        game.WaitForBattle();
        game.ExpectRecord(gold: -Matches.Fee, wins: 0, losses: 0);
        game.ExpectStored(PrefsKeys.IsInOnlineGame, "Yes");

        game.Run("solve\nexpect WinOnline\nwait 4");
        // The mark still stands from before the fee, so a gain of 20 means the win paid in 40: -20
        // + 40 = 20.
        game.ExpectRecord(gold: Matches.Fee, wins: 1, losses: 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheReelOfFacesComesToRestOnTheOpponents(int seed)
    {
        using var game = Matches.OnTheMenu(bot: Matches.Idle, seed: seed);
        game.Run("tap MainMenu/match\nexpect Finding");
        Assert.True(game.WaitUntil(() => game.Contexts.core.hasOpponentAvatar, 20));
        game.Run("wait 1");

        var reel = game.Stage.Root.Tree().OfType<ScrollList>().Single(list => list.Cells.Any(cell => cell.Cell is FindingScrollerCellView));
        // The face on show is the cell whose centre lies nearest the reel's own centre, measured
        // across only.
        var (_, middle) = reel.Cells.MinBy(cell => Math.Abs(cell.Cell.StageCentre.X - reel.StageCentre.X));
        Assert.Equal(Art.Avatar(game.Contexts.core.opponentAvatar.avatarId), ((FindingScrollerCellView)middle).Image.Source);
    }

    [Fact]
    public void ThePageSaysFoundOnlyOnceTheReelRestsOnTheOpponentsFace()
    {
        using var game = Matches.OnTheMenu(bot: Matches.Idle);
        game.Run("tap MainMenu/match\nexpect Finding");
        // The label is picked while the search is still on, so the same label must later change
        // its text. The player starts in Persian, which is why the wait compares with Persian
        // wording.
        var status = game.Stage.Root.Find("Finding")!.Tree().OfType<Label>().First(label => label.IsVisibleOnStage);
        Assert.True(game.WaitUntil(() => status.Text == "حریف پیدا شد!", 20));

        // No time passes between the change of text and this check, so a reel still rolling at
        // that moment fails the test.
        Assert.Equal(Art.Avatar(game.Contexts.core.opponentAvatar.avatarId), MiddleFace(game, centred: true));
    }

    [Fact]
    public void ASearchStartedAgainWithTheFaceInTheSamePassStillLandsOnIt()
    {
        using var game = Matches.OnTheMenu(bot: Matches.Idle);
        game.Run("tap MainMenu/match\nexpect Finding\nwait 1");
        // The new face and the restarted search are set with no frame between them, so the game
        // meets both at once. The flag goes down and up again because it is already set from the
        // first search.
        game.Contexts.core.ReplaceOpponentAvatar(3);
        game.Contexts.game.isMatchMaking = false;
        game.Contexts.game.isMatchMaking = true;
        game.Run("wait 1.5");

        Assert.Equal(Art.Avatar(3), MiddleFace(game, centred: true));
    }

    static string MiddleFace(Player game, bool centred)
    {
        var reel = game.Stage.Root.Tree().OfType<ScrollList>().Single(list => list.Cells.Any(cell => cell.Cell is FindingScrollerCellView));
        var (_, middle) = reel.Cells.MinBy(cell => Math.Abs(cell.Cell.StageCentre.X - reel.StageCentre.X));
        // The comparison wants a speed of exactly 0 but lets the middle cell stand less than 1
        // unit off centre: 0.6 passes, 1 does not.
        if (centred)
            Assert.Equal((0f, reel.StageCentre.X), (reel.Velocity, middle.StageCentre.X), (one, other) =>
                one.Item1 == other.Item1 && Math.Abs(one.Item2 - other.Item2) < 1);
        return ((FindingScrollerCellView)middle).Image.Source;
    }

    [Fact]
    public void APauseDuringTheSearchStartsItAfresh()
    {
        using var game = Matches.OnTheMenu();
        game.Run("tap MainMenu/match\nexpect Finding\nwait 3\nminimise\nwait 1\nrestore\nwait 3\nexpect Finding");
        // Three seconds of search ran before the pause and three after it, and still nobody is
        // found.
        Assert.Null(game.Contexts.Opponent);
        game.WaitForBattle();
        // The search began twice but the fee is taken once: -20, not -40.
        game.ExpectRecord(gold: -Matches.Fee, wins: 0, losses: 0);
    }

    [Fact]
    public void OnceTheOpponentIsFoundTheSearchCannotBeCancelled()
    {
        using var game = Matches.OnTheMenu();
        game.Run("tap MainMenu/match\nexpect Finding");
        Assert.True(game.WaitUntil(() => game.Contexts.Opponent is not null, 20));
        // Both ways out are tried: the cancel button cannot be reached, and the back key that
        // follows must not keep the battle from starting.
        Assert.Null(game.Stage.Reach("Finding/cancel"));
        game.Run("back");
        game.WaitForBattle();
        game.ExpectRecord(gold: -Matches.Fee, wins: 0, losses: 0);
    }

    [Fact]
    public void ASearchIsCancelledEvenWhenTheServiceCannotBeTold()
    {
        using var game = Matches.OnTheMenu();
        game.Run("tap MainMenu/match\nexpect Finding\nwait 1");
        // With the service gone before the tap, cancelling has nobody to tell, yet the flag must
        // still go down. The 20 seconds waited afterwards are as long as WaitForBattle allows,
        // which gives a search that lived on time to show itself.
        game.Contexts.meta.RemoveMatchMakingService();
        game.Run("tap Finding/cancel\nexpect MainMenu\nwait 20\nexpect-no PVP");
        Assert.False(game.Contexts.game.isMatchMaking);
        game.ExpectRecord(gold: 0, wins: 0, losses: 0);
    }

    [Fact]
    public void ABoardOpenedJustAfterASearchIsCalledOffStaysInView()
    {
        // The daily crossword is ready, and its board comes in before the search page would have been fully in.
        using var game = Player.Returning();
        game.Store(PrefsKeys.StartDailyCrossWordTimer, "2029-01-01T00:00:00");
        game.Store(PrefsKeys.Gold, StoredText.Of(100));
        game.HasAds = false;
        game.Run("start\ntap MainMenu/match\nexpect Finding\nwait 0.05\ntap Finding/cancel\ntap MainMenu/daily\nwait 1\nexpect Board 0");
        game.WaitForBoard();
    }

    [Fact]
    public void ASearchAfterAMatchCalledOffAtOnceStillTakesThatMatchsBoardAway()
    {
        using var game = Matches.InABattle(bot: Matches.Idle);
        game.Run("solve\nexpect WinOnline\nwait 3\ntap WinOnline/again\nexpect Finding\nwait 0.05\ntap Finding/cancel\nwait 1");
        // The whole list of visible pages is compared, so a board or result page left over from
        // the won match fails this as surely as a search page would.
        Assert.Equal(["MainMenu"], game.VisiblePages);
    }

    [Theory]
    [InlineData(Matches.Fee, "on", "NotEnoghGoldForOnlineMatchError")]
    [InlineData(100, "off", "MatchMakingInternetError")]
    public void FindAgainSearchesOnlyWithTheFeeAndAConnection(int gold, string net, string notice)
    {
        // The first match has already taken its fee. Starting with 20 leaves 0, too little for
        // another, while 100 leaves 80, so in that case only the lost connection can stop the
        // search.
        using var game = Matches.InABattle(gold, Matches.Idle);
        game.Run($"tap PVP/exit\nexpect LoseOnline\nwait 4\nnet {net}\nwait 1\ntap LoseOnline/again\nexpect {notice}\nexpect-no Finding\nwait 10");
        Assert.False(game.Contexts.game.isMatchMaking);
        game.Run("expect-no Finding\nexpect-no PVP");
        game.ExpectRecord(gold: -Matches.Fee, wins: 0, losses: 1);
    }

    [Fact]
    public void AnUpdateThatMatchesNeedOpensNoSearch()
    {
        using var game = Matches.OnTheMenu();
        game.Contexts.core.isOptionalOnlineUpdate = true;
        game.Run("tap MainMenu/match\nexpect OptionalOnlineUpdate\nwait 10\nexpect-no Finding\nexpect-no PVP");
        game.ExpectRecord(gold: 0, wins: 0, losses: 0);
    }

    [Fact]
    public void AnUpdateThatMatchesNeedLeavesTheSearchAfterAMatchToGoOn()
    {
        using var game = Matches.InABattle(bot: Matches.Quick);
        // The same flag that turns the menu's match button to the update page is set here during a
        // battle, and the result page's button must search all the same.
        game.Contexts.core.isOptionalOnlineUpdate = true;
        game.Run("tap PVP/exit\nexpect LoseOnline\nwait 4\ntap LoseOnline/again\nexpect Finding\nexpect-no OptionalOnlineUpdate");
        game.WaitForBattle();
    }

    [Theory]
    [InlineData(Matches.Fee - 1, "on", "NotEnoghGoldForOnlineMatchError")]
    [InlineData(100, "off", "MatchMakingInternetError")]
    public void TheMatchButtonAsksForTheFeeAndAConnection(int gold, string net, string notice)
    {
        // The first case holds 19, one short of the fee; the test after this one holds exactly 20
        // and gets its battle.
        using var game = Matches.OnTheMenu(gold);
        game.Run($"net {net}\nwait 1\ntap MainMenu/match\nexpect {notice}\nwait 10\nexpect-no Finding\nexpect-no PVP");
        game.ExpectRecord(gold: 0, wins: 0, losses: 0);
    }

    [Fact]
    public void TheFeeItselfIsEnough()
    {
        using var game = Matches.InABattle(gold: Matches.Fee);
        game.ExpectRecord(gold: -Matches.Fee, wins: 0, losses: 0);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AMatchWithoutItsBoardGivesTheFeeBackAndTheMenu(bool hasList, bool hasBoards)
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.Gold, StoredText.Of(100));
        game.HasAds = false;
        game.Options = options => options with
        {
            ReplaceServices = services => services with { LoadAsset = new WithoutMatchBoards(services.LoadAsset, hasList, hasBoards) },
        };
        game.Start();
        game.Mark();
        // The last tap opens an ordinary board, to show that a match called off leaves the rest of
        // the game playable.
        game.Run("tap MainMenu/match\nexpect MatchCalledOff 20\nexpect MainMenu\nwait 5\nexpect-no PVP\ntap MainMenu/play");
        game.WaitForBoard();
        game.ExpectRecord(gold: 0, wins: 0, losses: 0);
        Assert.False(game.Contexts.game.isOnlineMode);
    }

    /// <summary>
    /// Wraps the real loader and spoils one step by name: an empty list for names containing
    /// "Online", or a null grid for names starting with "Online/". Other names pass through
    /// unchanged, and the callback still gets its answer in either case.
    /// </summary>
    sealed class WithoutMatchBoards(ILoadAsset loader, bool hasList, bool hasBoards) : ILoadAsset
    {
        public void LoadAsyncCrossWord(string name, Action<SerializeTile[,]?> callback) =>
            loader.LoadAsyncCrossWord(name, grid => callback(hasBoards || !name.StartsWith("Online/", StringComparison.Ordinal) ? grid : null));

        public void GetCrossWordDataStructList(string name, Action<List<CrossWordDataStruct>> callback) =>
            loader.GetCrossWordDataStructList(name, boards => callback(hasList || !name.Contains("Online", StringComparison.Ordinal) ? boards : []));
    }
}
