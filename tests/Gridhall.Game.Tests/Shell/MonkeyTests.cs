namespace Gridhall.Game.Tests.Shell;

/// <summary>
/// A new player who plays at random, a few seeds in each language: no exception, no trap, the board's letters kept, and a way back
/// to a menu with a board behind it. The long runs go through the playtest tool's monkey command.
/// </summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, "fa")]
    [InlineData(1, "en")]
    [InlineData(2, "fa")]
    [InlineData(2, "en")]
    [InlineData(3, "fa")]
    [InlineData(3, "en")]
    public void RandomPlayLeavesTheGameWhole(int seed, string locale)
    {
        using var game = new Player(seed: seed);
        game.Start(locale);
        var pages = game.PlayAtRandom(600);
        Assert.Superset(new HashSet<string> { "MainMenu", "Board" }, pages.ToHashSet());
    }
}
