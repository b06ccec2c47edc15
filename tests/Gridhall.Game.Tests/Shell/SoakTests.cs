/*
 * Changes boards 20 times and plays 3 matches, then asks for the same number of entities,
 * listeners and nodes as before; the count of boards built, which must exceed 23, shows that the
 * run did its work.
 */
namespace Gridhall.Game.Tests.Shell;

public sealed class SoakTests
{
    [Fact]
    public void BoardChangesAndMatchesLeaveNoEntityListenerOrNodeBehind()
    {
        using var game = Player.Returning();
        game.Store(PrefsKeys.Gold, "100000");
        game.Start("fa");

        var (before, after) = game.Soak(boardChanges: 20, matches: 3);

        Assert.Equal((before.Entities, before.Listeners, before.Nodes), (after.Entities, after.Listeners, after.Nodes));
        Assert.True(after.Boards - before.Boards > 20 + 3, $"Only {after.Boards - before.Boards} boards were built.");
    }
}
