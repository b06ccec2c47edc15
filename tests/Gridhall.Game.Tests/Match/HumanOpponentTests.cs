/*
 * Covers a match against a person at two levels. The room tests play through InARoom, where test
 * services replace sign-in, match making and the battle channel, and the test speaks for the
 * opponent by calling the delegates of the shared battle field. The message tests leave the room
 * out and check the text that passes between devices: fields parted by bars, the first of them a
 * number for the kind of message.
 */
using System.Text;
using Gridhall.Game.Match;
using Gridhall.Game.Solving;
using Player = Gridhall.Playtest.Player;

namespace Gridhall.Game.Tests.Match;

/// <summary>The road of a match against a person, through a room that is always full and a battle channel that echoes.</summary>
public class HumanOpponentTests
{
    /// <summary>
    /// InARoom hands this same object to the game, so calling its delegates from a test reaches the
    /// match being played.
    /// </summary>
    readonly TestMultiPlayerService battle = new();

    [Fact]
    public void TheOpponentsMovesCountForThemAndTheirLeavingWinsTheMatch()
    {
        using var game = InARoom();
        Assert.False(game.Contexts.game.isBotMode);
        Assert.Equal(("Player One", "Player Two"), (game.Contexts.core.selfEntity!.displayName.value, game.Contexts.Opponent!.displayName.value));

        // The player's own swap comes back from the echo, and must not be made twice.
        var letters = Letters();
        game.Run("swap 1");
        // One swap changes two cells. Made a second time by the echo it would undo itself, and the
        // count would be 0.
        Assert.Equal(2, letters.Zip(Letters()).Count(pair => pair.First != pair.Second));
        var right = game.Contexts.Balance.scoreForeSolveAnswer;
        Assert.Equal((right, 0), game.Scores);

        // The opponent's: one that puts a letter right, one that names no cell, one that is not theirs.
        var cell = game.Cells.First(cell => !cell.IsRight);
        var holder = game.Cells.First(other => !other.IsRight && other.currentAnswer.value == cell.correctAnswer.value);
        battle.onMoveDataReceived!(new(cell.answerId.value, 9999, TestMatchMakingService.Second.id));
        battle.onMoveDataReceived!(new(cell.answerId.value, holder.answerId.value, "someone else"));
        // The wait gives a wrongly accepted move time to show before the cell is checked.
        game.Wait(0.5);
        Assert.False(cell.IsRight);
        // The same two cells as in the refused message, now with the opponent's id, so the sender
        // alone makes the difference.
        battle.onMoveDataReceived!(new(cell.answerId.value, holder.answerId.value, TestMatchMakingService.Second.id));
        game.Wait(0.5);
        Assert.True(cell.IsRight);
        // At least, not exactly: the swap may also happen to put the holder's cell right.
        Assert.True(game.Scores.Bots >= right);

        battle.onParticipantLeft!();
        game.Run("expect WinOnline\nwait 4");
        game.ExpectRecord(gold: Matches.Fee, wins: 1, losses: 0);

        List<string> Letters() => [.. game.Cells.OrderBy(cell => cell.id.value).Select(cell => cell.currentAnswer.value)];
    }

    [Fact]
    public void ARematchThatBothAskForStartsANewMatchWithANewFee()
    {
        using var game = InARoom();
        game.Run("solve\nexpect WinOnline\nwait 4\ntap WinOnline/rematch\nexpect PVP 20");
        game.WaitForBoard();
        Assert.False(game.IsSolved);
        Assert.Equal((0, 0), game.Scores);
        // The first match left the player one fee up, and the fee for the rematch brings that back
        // to 0.
        game.ExpectRecord(gold: 0, wins: 1, losses: 0);

        // The opponent is there already, so the bot must not take the seat once its wait is over.
        var sent = 0;
        // Counts what comes back from the echo. After the bot's waiting time has passed, the
        // player's one swap must be the only move counted.
        battle.onMoveDataReceived += _ => sent++;
        game.Wait(game.Contexts.Balance.TimeToChangeToOnlineBotMode + 1);
        game.Run("swap 1");
        Assert.Equal((false, 1), (game.Contexts.game.isBotMode, sent));
    }

    /// <summary>
    /// A move has four fields: the kind 1, two whole numbers and the player's id. One field too few
    /// or too many, or a number that can't be read, must report nothing, and an exception out of
    /// Receive would fail the test too.
    /// </summary>
    [Theory]
    [InlineData("1|12|30|p2", true)]
    [InlineData("1|12|30", false)]
    [InlineData("1|12|x|p2", false)]
    [InlineData("1|12|30|p2|extra", false)]
    [InlineData("x|12|30|p2", false)]
    [InlineData("1", false)]
    [InlineData("", false)]
    public void OnlyAWholeMoveMessageIsReported(string message, bool isReported)
    {
        using var game = Matches.OnTheMenu();
        // A channel of the test's own, so the bytes reach only the service built on it and not the
        // one in the running game.
        var channel = new MatchChannel();
        var messages = new GoogleMultiPlayerService(game.Contexts, channel);
        var moves = new List<MoveDataStruct>();
        messages.onMoveDataReceived += moves.Add;
        channel.Receive(Encoding.ASCII.GetBytes(message));
        Assert.Equal(isReported ? [new MoveDataStruct(12, 30, "p2")] : [], moves);
    }

    [Fact]
    public void EachMessageIsWrittenAsTheOtherDeviceReadsIt()
    {
        using var game = Matches.OnTheMenu();
        var (core, sent) = (game.Contexts.core, new List<string>());
        // Listening has to start before the first send, or the empty list below would prove
        // nothing.
        TavikApp.Services.Find<MatchChannel>()!.Sent += bytes => sent.Add(Encoding.ASCII.GetString(bytes));

        // Nothing of the room leaves the device before sign-in.
        game.Contexts.MatchMaking.SendReMatchRequest();
        Assert.Empty(sent);

        core.isGoogleAuthenticated = true;
        core.ReplaceMyAvatar(4);
        game.Contexts.MultiPlayer.SendMoveData(new(12, 30, "1"));
        game.Contexts.MultiPlayer.SendCrossWordName("7");
        game.Contexts.MatchMaking.SendReMatchRequest();
        game.Contexts.Chat.SendEmojiToOnlineService(2, 5, EmojiType.Face);
        game.Contexts.Chat.SendEmojiToOnlineService(501, 0, EmojiType.Text);
        game.Contexts.MatchMaking.SendAvatarUrl();
        foreach (var name in new[] { "Sara", "سارا", "a|b" })
        {
            core.ReplaceMyName(name);
            game.Contexts.MatchMaking.SendName();
        }

        // The kinds run from 1 for a move to 6 for a name. In kind 4 the fourth field is 0 for
        // Face and 1 for Text. Names go out as ASCII, so the four Persian letters become four
        // question marks, while a bar within a name is sent as it stands.
        Assert.Equal(["1|12|30|1", "2|7", "3|", "4|2|5|0|", "4|501|0|1|", "5|4", "6|Sara", "6|????", "6|a|b"], sent);
    }

    Player InARoom()
    {
        var game = Player.Returning();
        game.Store(PrefsKeys.Gold, StoredText.Of(100));
        game.HasAds = false;
        // Gold, options and services are set before Start, so the game comes up with them in
        // place. The stored gold is there to pay the fee.
        game.Options = options => options with
        {
            AdjustSettings = settings => settings.Bot = Matches.Idle(settings.Bot),
            ReplaceServices = services => services with
            {
                GoogleAuthenticateService = new TestGoogleAuthenticate(),
                MatchMaking = new TestMatchMakingService(),
                MultiPlayerService = battle,
            },
        };
        game.Start();
        // Marked before the match is entered, so the fee counts in what ExpectRecord compares.
        game.Mark();
        game.PlayMatch();
        return game;
    }
}
