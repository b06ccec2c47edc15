using Gridhall.Engine.Drawing;

namespace Gridhall.Game.Tests.Account;

public sealed class ProfileTests
{
    /// <summary>One win of three, with each language's digits, decimal separator and percent sign.</summary>
    [Theory]
    [InlineData("en", "33.33334%")]
    [InlineData("fa", "۳۳٫۳۳۳۳۴٪")]
    public void TheWinRateIsWrittenAsTheLanguageWritesIt(string locale, string rate)
    {
        using var game = Player.Returning();
        game.WithRecord(1, 2);
        game.HasAds = false;
        game.Start(locale);
        game.Run("tap MainMenu/profile\nexpect Profile");

        Assert.Contains(game.Stage.Root.Find("Profile")!.Tree().OfType<Label>(), label => label.Text == rate);
    }
}
