using Gridhall.Engine.Controls;
using Gridhall.Engine.Input;
using static Gridhall.Game.Solving.BoardState;

namespace Gridhall.Game.Tests.Presentation;

public sealed class TimerViewTests
{
    [Fact]
    public void TheCellHintIsUsableAgainAfterAMatchLeftDuringItsCoolDown()
    {
        using var game = Player.Returning();
        game.HasAds = false;
        game.Run("""
            start fa
            tap MainMenu/match
            expect PVP 30
            swap 1
            """);
        Assert.True(game.Select(game.Cells.First(cell => !cell.IsRight)));
        game.Run("tap Board/cellHint\nwait 1");
        Assert.False(game.Contexts.game.solveAnswerCoolDownEntity!.isReadyForAutoSolve);
        Assert.False(CellHint().Enabled);

        game.Run("tap PVP/exit\ntap LoseOnline/menu\nexpect MainMenu\nwait 2\ntap MainMenu/play\nswap 1");
        Assert.True(CellHint().Enabled);

        Control CellHint() => (Control)game.Stage.Find("Board/cellHint")!;
    }
}
