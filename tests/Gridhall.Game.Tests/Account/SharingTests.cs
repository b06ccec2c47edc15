using Gridhall.Engine.Controls;
using Gridhall.Game.Tests.Solving;

namespace Gridhall.Game.Tests.Account;

public sealed class SharingTests
{
    const string StorageGrant = "Permission.android.permission.WRITE_EXTERNAL_STORAGE";

    [Fact]
    public void TheFirstShareAsksForThePermissionWhichIsRememberedAcrossARestart()
    {
        using var game = OpenBoard.Of("Easy");
        game.Run("swap 1");
        if (game.SelectedClue is { } selected)
            game.Click(selected);
        Assert.Null(game.SelectedClue);

        // Asked once: the page comes in place of the share, and the wish is not carried out after the grant.
        game.Run("tap Board/share\nexpect WriteExternalPermission\ntap WriteExternalPermission/ok\nwait 0.5");
        game.Run($"expect-no WriteExternalPermission\nexpect-pref {StorageGrant} 1\nexpect-no ShareNotice");

        // Granted, but with no clue selected there is nothing to share.
        game.Run("tap Board/share\nwait 0.5\nexpect-no WriteExternalPermission\nexpect-no ShareNotice");
        Assert.Equal("", game.Host.Clipboard);

        var clue = PartlySolvedClue(game);
        game.Click(clue);
        game.Run("tap Board/share\nexpect ShareNotice");
        Assert.Equal(HelpText(game, clue), game.Host.Clipboard);

        game.Run("quit\nstart\ntap MainMenu/play");
        game.WaitForBoard();
        clue = PartlySolvedClue(game);
        game.Click(clue);
        game.Run("tap Board/share\nexpect ShareNotice\nexpect-no WriteExternalPermission");
        Assert.Equal(HelpText(game, clue), game.Host.Clipboard);
    }

    [Fact]
    public void TheInvitationCarriesThePlayersCodeAndIsNotSharedBeforeTheLogin()
    {
        using var game = Player.Returning();
        game.IsOnline = false;
        game.Start();
        game.Contexts.InputService.OnShareRefralCodeInvoke();
        game.Wait(0.5);
        Assert.Equal("", game.Host.Clipboard);
        Assert.False(game.Sees("ShareNotice"));

        // The invitation needs no permission: its button shares at once.
        game.Run("net on");
        Assert.True(game.WaitUntil(() => game.Contexts.core.playfabEntity is { hasPlayfabId: true }));
        game.Contexts.Pages.Show("Referral");
        game.Run("tap Referral/share\nexpect ShareNotice\nexpect-no WriteExternalPermission");
        var code = game.Contexts.core.playfabEntity!.playfabId.value;
        Assert.Equal(
            $"عزیز جان\nبیا تا با هم یه بازی ذهنی خوب کنیم\nبا من همراه شو در Gridhall\nکد دعوت:\n{code}\n",
            game.Host.Clipboard);

        // A friend who pastes the whole message gets the code alone in the field.
        game.Run("tap Referral/paste");
        Assert.Equal(code, game.Stage.Root.Tree().OfType<TextField>().Single(field => field.IsVisibleOnStage).Text);
    }

    static GameEntity PartlySolvedClue(Player game) =>
        game.Clues.First(clue => game.Word(clue) is var word && word.Any(cell => cell.isSolve) && word.Any(cell => !cell.isSolve));

    // Each solved cell gives its letter and every other a blank, in reading order.
    static string HelpText(Player game, GameEntity clue)
    {
        var letters = string.Concat(game.Word(clue).Select(cell => cell.isSolve ? cell.correctAnswer.value : " _"));
        return $"دوست خوبم،\nمن دارم جدول حل میکنم، میتونی تو جواب این سوال کمکم کنی؟\n{clue.question.value} : {letters}\n";
    }
}
