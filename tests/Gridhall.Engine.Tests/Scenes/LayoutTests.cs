/*
 * Checks where rows, grids, columns and pages put their children on a 540 by 960 stage. A test
 * builds a scene, compares the left, top, width and height of its nodes, then changes a text, the
 * visibility, the locale or the window and compares again.
 */
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Scenes;
using Gridhall.Engine.Text;

namespace Gridhall.Engine.Tests.Scenes;

public class LayoutTests : StageTest
{
    [Fact]
    public void ARowSharesItsSpareWidthAndMirrorsWithTheLocale()
    {
        var (icon, title, gone) = (Box(40, 40), Box().Growing(), Box(100));
        var row = new Row(icon, gone, title) { Gap = 10, Height = 60, AlignY = Align.End, Padding = new(Start: 20) };
        Root.Add(row);
        // Padding 20, icon 40, gap 10, box 100 and gap 10 put the title at 180, with 360 left.
        // Hiding the box gives back its 100 and one gap, hence 70 and 470 below.
        AssertAt(title, 180, 900, 360, 60);

        gone.Visible = false;
        AssertAt(icon, 20, 910, 40, 40);
        AssertAt(title, 70, 900, 470, 60);

        Switch(Localisation.Persian);
        AssertAt(icon, 480, 910, 40, 40);
        AssertAt(title, 0, 900, 470, 60);

        // The row's own direction wins over the locale, which is still Persian here.
        row.Direction = Direction.LeftToRight;
        AssertAt(icon, 20, 910, 40, 40);
    }

    [Fact]
    public void AGridFillsRowsInReadingOrder()
    {
        var last = Box(height: 50);
        var grid = Root.Add(new Grid(2, Box(height: 30), Box(height: 30), last) { Gap = 20, AlignY = Align.Start });
        Switch(Localisation.Persian);

        // Both rows are as high as the tallest cell: 50 + 20 + 50 = 120. Columns are (540 - 20) /
        // 2 = 260 wide, and the third box starts the second row from the right, at 280.
        AssertAt(grid, 0, 0, 540, 120);
        AssertAt(last, 280, 70, 260, 50);
    }

    [Fact]
    public void ADialogGrowsWithItsWrappingText()
    {
        var label = new Label("Short") { Style = new(20) { LineHeight = 1.5f } };
        var dialog = Root.Add(new Column(label, Box(height: 50)) { Width = 200, AlignY = Align.Centre, Padding = 10 });
        AssertAt(dialog, 170, 430, 200, 100);

        label.Text = "A text that needs a second line";

        // A line is 20 * 1.5 = 30 high, so the second one takes the height from 10 + 30 + 50 + 10
        // = 100 to 130, and centring moves the top up by 15.
        AssertAt(dialog, 170, 415, 200, 130);
        Assert.Equal((2, 20f), (label.Layout.Lines.Count, label.Layout.FontSize));
    }

    [Fact]
    public void ANewTextIsLaidOutAsAFreshOneWould()
    {
        var style = new TextStyle(20);
        // Just wide enough for "aaa a": here "aaa a a aaa" takes two lines and "aaa aaa a a"
        // three, though both measure the same on one line. An equal measure must not pass for an
        // unchanged layout.
        var narrow = TextLayout.Measure("aaa a", style).Width + 1;
        Assert.Equal(TextLayout.Measure("aaa a a aaa", style), TextLayout.Measure("aaa aaa a a", style));

        // Each scene from a text: a label with what follows it, in a row, hugged, wrapped in a narrow column, and shrunk.
        (string Scene, Func<Label, Node> Around, string Before, string After)[] cases =
        [
            ("in a row, the same size", label => new Row(label, Box(40, 40)) { Gap = 5 }, "10:59", "10:58"),
            ("in a row, wider", label => new Row(label, Box(40, 40)) { Gap = 5 }, "10:59", "10:10:59"),
            ("in a row, narrower", label => new Row(label, Box(40, 40)) { Gap = 5 }, "10:10:59", "9:59"),
            ("hugged in a box", label => new Node(label.Aligned(Align.Centre, Align.Centre)) { Size = new(300, 100) }, "10:59", "1:0:59"),
            ("wrapped, the same size on one line", label => new Column(label, Box(height: 30)) { Width = narrow }, "aaa a a aaa", "aaa aaa a a"),
            ("shrunk on one line", label => new Row(OnOneLine(label), Box(40, 40)) { Width = 90 }, "10:10:59", "10:10:58:10"),
        ];
        foreach (var (scene, around, before, after) in cases)
        {
            var (changed, fresh) = (new Label(before) { Style = style }, new Label(after) { Style = style });
            var (changedScene, freshScene) = (Root.Add(around(changed)), Root.Add(around(fresh)));
            // Lays out the old text first, so that the change starts from an existing layout.
            Frame();

            changed.Text = after;
            Frame();

            var (laidOut, expected) = (changedScene.Tree().Select(node => node.StageBounds), freshScene.Tree().Select(node => node.StageBounds));
            Assert.True(laidOut.SequenceEqual(expected), $"{scene}: {string.Join(", ", laidOut)} rather than {string.Join(", ", expected)}");
            changedScene.Remove();
            freshScene.Remove();
        }

        static Label OnOneLine(Label label)
        {
            label.Style = label.Style with { Wrap = false };
            return label;
        }
    }

    [Fact]
    public void AWideWindowCentresThePageAndStretchesTheBackground()
    {
        var (background, corner) = (new Node { FillsWindow = true }, Box(10, 10).Aligned(Align.End, Align.Start));
        AddPage("Hidden", background, corner);

        Stage.Resize(1000, 480);

        // 480 pixels show 960 units, so 1000 show 2000, with 730 on either side of the 540 wide
        // page. The corner's centre at 535 comes to (730 + 535) / 2 = 632.5 pixels.
        AssertAt(background, -730, 0, 2000, 960);
        AssertAt(corner, 530, 0, 10, 10);
        Assert.Equal(new(632.5f, 2.5f), Stage.ToPixels(corner.StageCentre));
    }
}
