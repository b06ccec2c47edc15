/*
 * Writes preferences before a start and compares what the player then meets. StartWith boils a
 * start and the opening of a board down to one line of text, so that two sets of stored values
 * compare as strings. The test of the letters instead restarts one player and switches boards by
 * storing another number between a quit and the next start.
 */
using Gridhall.Game.Tests.Solving;

namespace Gridhall.Game.Tests.Shell;

/// <summary>What a start makes of what an earlier run, another build or a damaged file left in the preferences.</summary>
public sealed class StoredValueTests
{
    [Fact]
    public void AStoredValueThatDoesNotParseIsTakenForOneThatIsNotThere()
    {
        // Among them dates as a Persian-calendar culture would write them, and another script's digits.
        var odd = new Dictionary<string, string>
        {
            [PrefsKeys.Gold] = "lots",
            [PrefsKeys.EasyInprogress] = "۳",
            [PrefsKeys.TimeToGetDailyReward] = "۱۴۰۹/۱۰/۱۸ ۰۹:۰۰:۰۰",
            [PrefsKeys.StartDailyCrossWordTimer] = "1409-10-18 09:00",
            [PrefsKeys.DailyCrossWordProgress] = "1e3",
            [PrefsKeys.OpenKeyboard] = "yes",
            [PrefsKeys.GetSfxSoundKey()] = "loud",
        };

        // Both starts share the same basic entries, so any difference in the text comes from the
        // odd values.
        Assert.Equal(StartWith([]), StartWith(odd));
    }

    [Fact]
    public void TwoEnglishBoardsKeepTheirLettersApart()
    {
        using var game = OpenBoard.Of("Eng", number: 1);
        // These are the letters of board 1 before any move, kept to compare with after board 0 has
        // been played.
        var untouched = game.Letters;
        game.Run("quit");

        game.Store(PrefsKeys.EngInprogress, StoredText.Of(0));
        game.Run("start en\ntap MainMenu/play\nwait 1\nswap 0\nswap 1");
        var played = game.Letters;
        game.Run("quit");

        game.Store(PrefsKeys.EngInprogress, StoredText.Of(1));
        game.Run("start en\ntap MainMenu/play\nwait 1");
        // If the two boards shared their stored letters, the swaps made on board 0 would show
        // here.
        Assert.Equal(untouched, game.Letters);

        game.Run("quit");
        game.Store(PrefsKeys.EngInprogress, StoredText.Of(0));
        game.Run("start en\ntap MainMenu/play\nwait 1");
        // The way back matters too: opening board 1 must not have cleared the moves on board 0.
        Assert.Equal(played, game.Letters);
    }

    static string StartWith(Dictionary<string, string> stored)
    {
        using var game = new Player();
        game.Store(PrefsKeys.IsToturialComplete, "true");
        game.Store(PrefsKeys.MediumTutorialCopmlete, "true");
        game.Store(PrefsKeys.GetOnlinePopProhibitedKey(), 1);
        // Written after the basic entries, so a value given by the caller wins over one of them.
        foreach (var (key, value) in stored)
            game.Store(key, value);
        game.HasAds = false;
        game.Start("fa");
        game.Wait(2);

        var core = game.Contexts.core;
        // Taken as text before the tap, because the pages change once the board opens.
        var seen = $"{string.Join(' ', game.VisiblePages)}; gold {core.gold.value}; sound {core.isSfxSoundEnable}";
        game.Run("tap MainMenu/play\nwait 2");
        var board = game.Contexts.game;
        return $"{seen}; then {string.Join(' ', game.VisiblePages)}; board {board.loadedCrossWordEntity?.loadedCrossWord.value}"
            + $" easy {board.isEasyMode}; keys {board.isOpenKeyboard}";
    }
}
