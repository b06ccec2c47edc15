using Gridhall.Game.Match;

namespace Gridhall.Game.Tests.Match;

/// <summary>Starts a returning player with gold on the menu, with the bot tuned as a test needs, and reads the match back.</summary>
static class Matches
{
    /// <summary>The entry fee of a match, as the content sets it.</summary>
    public const int Fee = 20;

    /// <summary>A bot that thinks for longer than a match lasts.</summary>
    public static BotSettings Idle(BotSettings bot) => Paced(bot, 10_000);

    /// <summary>A bot that acts every second.</summary>
    public static BotSettings Quick(BotSettings bot) => Paced(bot, 1);

    static BotSettings Paced(BotSettings bot, int seconds) => bot with
    {
        EasyBotActionMinimumDelay = seconds,
        EasyBotActionMaximumDelay = seconds + 1,
        MediumBotActionMinimumDelay = seconds,
        MediumBotActionMaximumDelay = seconds + 1,
        HardBotActionMinimumDelay = seconds,
        HardBotActionMaximumDelay = seconds + 1,
    };

    public static Player OnTheMenu(int gold = 100, Func<BotSettings, BotSettings>? bot = null, string locale = "fa", int seed = 1)
    {
        var game = Player.Returning(seed);
        game.Store(PrefsKeys.Gold, StoredText.Of(gold));
        game.HasAds = false;
        if (bot is not null)
            game.Options = options => options with { AdjustSettings = settings => settings.Bot = bot(settings.Bot) };
        game.Start(locale);
        game.Mark();
        return game;
    }

    /// <summary>The same player, once a battle has begun.</summary>
    public static Player InABattle(int gold = 100, Func<BotSettings, BotSettings>? bot = null)
    {
        var game = OnTheMenu(gold, bot);
        game.PlayMatch();
        return game;
    }

    /// <summary>A draw that always comes out at that number, or as near it as its range allows: it chooses the match board.</summary>
    public sealed class Drawing(int number) : IMathService
    {
        public int GetRandomNumber(int min, int max) => Math.Clamp(number, min, max - 1);
    }

    extension(Player game)
    {
        /// <summary>Taps the match button and waits for the battle to begin.</summary>
        public void PlayMatch()
        {
            game.Run("tap MainMenu/match\nexpect Finding");
            game.WaitForBattle();
        }

        public void WaitForBattle()
        {
            game.Expect("PVP", 20);
            game.WaitForBoard();
        }

        public (int Mine, int Bots) Scores =>
            (game.Contexts.core.selfEntity!.score.value, game.Contexts.Opponent!.score.value);

        /// <summary>Checks the gold against the marked balance, and the stored wins and losses.</summary>
        public void ExpectRecord(int gold, int wins, int losses)
        {
            game.ExpectGold(gold);
            Assert.Equal((wins, losses), (Count(PrefsKeys.GetMyWinsKey()), Count(PrefsKeys.GetMyLoseKey())));

            int Count(string key) => StoredText.AsInt(game.Stored(key)) ?? 0;
        }
    }
}
