/*
 * Drags, flings, wheels and jumps a horizontal list of cells, each 100 wide in a view of 300, and
 * checks where it comes to rest from the logged snaps and card clicks. The constructor opens the
 * list with 1000 cells, and some tests reload it with fewer.
 */
using Gridhall.Engine.Controls;
using Gridhall.Engine.Input;
using Gridhall.Engine.Scenes;
using Gridhall.Engine.Text;

namespace Gridhall.Engine.Tests.Controls;

public class ScrollTests : StageTest
{
    readonly ScrollList list = new(Axis.Horizontal, 100) { Size = new(300, 100), Snaps = true, NameAt = i => $"level{i}" };

    public ScrollTests()
    {
        list.CellAt = _ => list.Reuse(Card);
        list.Snapped += index => Log.Add($"at {index}");
        Open("Levels", list);
        list.Reload(1000);
    }

    [Theory]
    [InlineData(Localisation.English, -130)]
    [InlineData(Localisation.Persian, 130)]
    public void ADragScrollsTheWayTheLocaleReadsAndSnapsWithoutTapping(string locale, float distance)
    {
        Switch(locale);

        Drag(list.StageCentre, new(distance, 0));
        // 130 snaps back to 100, so cells 1 to 3 are in view and the click in the centre hits
        // level2.
        Assert.Equal(130, list.ScrollPosition, 0.01);
        Run(1);
        ClickOn(list);

        Assert.Equal(["at 1", "level2"], Log);
    }

    [Fact]
    public void AFlingRunsOnWithFewCellsAndStopsOnOne()
    {
        Drag(list.StageCentre, new(-280, 0), hold: 0);
        Run(3);

        Assert.Equal(["at 7"], Log);
        Assert.Equal([7, 8, 9], list.Cells.Select(cell => cell.Index));
        Assert.InRange(list.Children.Count, 3, 4);
    }

    [Fact]
    public void JumpsAndTheWheelStopAtTheEnds()
    {
        // Three cells fill the view, so 997 is the last that can lead. The two cells reloaded
        // below are narrower than the view, which puts the position at 0.
        list.JumpTo(5000);
        Frame();
        Stage.Wheel(list.StageCentre, 1);
        Stage.Wheel(list.StageCentre, 1);
        Run(1);
        list.Reload(2);

        Assert.Equal(["at 997", "at 995"], Log);
        Assert.Equal(0, list.ScrollPosition);
        Assert.Equal([0, 1], list.Cells.Select(cell => cell.Index));
    }

    [Fact]
    public void ALoopingReelSpinsUntilItJumpsToACell()
    {
        (list.Loops, list.Friction, list.SnapTo) = (true, 0, Align.Centre);
        list.Reload(5);
        list.Velocity = 600;
        Run(2);

        // Two seconds at 600 carry the reel on by 1200, and a round is 500. Cell 0 is centred at
        // -100, and so also at 400, 900 and 1400, the next one ahead.
        list.JumpTo(0, 0.5f);
        Run(1);
        ClickOn(list);

        Assert.Equal(1400, list.ScrollPosition);
        Assert.Equal(["at 0", "level0"], Log);
    }

    [Fact]
    public void AControlOutOfViewIsScrolledToAndReached()
    {
        var rows = new Column(Enumerable.Range(0, 20).Select(index => NotingButton($"pack{index}")));
        Open("Shop", new ScrollView(rows) { Height = 300, AlignY = Align.Start });

        foreach (var path in new[] { "Levels/level500", "Shop/pack19", "Shop/pack7" })
        {
            // The first Reach finds no point but starts the scroll, which 0.3 seconds is enough to
            // finish.
            Assert.Null(Stage.Reach(path));
            Run(0.3f);
            Stage.Click(Stage.Reach(path)!.Value);
        }

        Assert.Equal(["at 499", "level500", "pack19", "pack7"], Log);
    }

    Button Card()
    {
        var card = new Button();
        card.Clicked += () => Log.Add(card.Name);
        return card;
    }
}
