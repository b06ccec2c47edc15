/*
 * Checks which control the pointer hovers, presses and clicks when controls overlap, move, change
 * state or open one another. Controls are placed around the middle of the stage, often one over
 * another. The tests send pointer calls or clicks to Stage, put time between them with Run where
 * it matters, and read the hover and press states, what Pick or Reach answers, or the Log.
 */
using System.Numerics;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Input;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Tests.Input;

public class PointerTests : StageTest
{
    static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void AButtonActsOnlyWhenPressedAndReleasedOnIt()
    {
        var button = Root.Add(NotingButton("ok"));
        Stage.PointerMoved(Middle);
        Assert.Equal((true, false), (button.Hovered, button.Pressed));
        Stage.PointerDown(Middle);
        Assert.Equal((true, true), (button.Hovered, button.Pressed));
        Stage.PointerUp(Vector2.Zero);
        Assert.Equal((false, false), (button.Hovered, button.Pressed));

        Stage.PointerDown(Vector2.Zero);
        Stage.PointerUp(Middle);
        Stage.PointerDown(Middle);
        // Disabling the button during the press cancels it, so none of the three incomplete clicks
        // so far acts.
        button.Enabled = false;
        Stage.PointerUp(Middle);
        Assert.Empty(Log);

        button.Enabled = true;
        button.StateChanged += () => button.Scale = new(button.Pressed ? 0.8f : 1);
        // Pressing shrinks the button from 100 to 80 wide, so a point 48 from the middle is inside
        // its half width of 50 at rest but outside the 40 it has at the release; the click must
        // still act.
        Stage.Click(Middle + new Vector2(48, 0));
        Assert.Equal(["ok"], Log);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ADoubleClickActsOnceUnlessTheControlRepeats(bool repeatable, int acts)
    {
        Root.Add(NotingButton("key")).Repeatable = repeatable;

        Stage.Click(Middle);
        Run(0.15f);
        Stage.Click(Middle);

        Assert.Equal(acts, Log.Count);
    }

    [Fact]
    public void TheSecondHalfOfADoubleClickDoesNotLandOnWhatTheFirstOpened()
    {
        var (play, buy) = (NotingButton("play"), NotingButton("buy"));
        Open("Menu", play);
        var offer = AddPage("Offer", buy);
        play.Clicked += () => offer.Show();

        Stage.Click(Middle);
        Run(0.1f);
        // Both buttons lie at the middle. After 0.1 seconds the new one cannot be reached yet, so
        // the second click does nothing; after 0.3 it can.
        Assert.Null(Stage.Reach("Offer/buy"));
        Stage.Click(Middle);
        Run(0.2f);
        Stage.Click(Stage.Reach("Offer/buy")!.Value);

        Assert.Equal(["play", "buy"], Log);
    }

    [Fact]
    public void PickingFollowsTransformsLayersAndClipping()
    {
        var (front, back) = (NotingButton("front"), NotingButton("back"));
        front.Layer = 1;
        var frame = Root.Add(new Node(front, back) { Size = new(100) });
        Assert.Same(front, Stage.Input.Pick(Middle));

        front.Rotation = 45;
        // Turned by 45 degrees, the 100 wide square reaches about 70.7 along the axes but only 50
        // along the diagonals. The point (45, 45) is about 63.6 out and misses it; (65, 0) hits
        // it, though it is outside the unturned button and the frame.
        Assert.Same(back, Stage.Input.Pick(Middle + new Vector2(45)));
        Assert.Same(front, Stage.Input.Pick(Middle + new Vector2(65, 0)));

        frame.Clips = true;
        Assert.Null(Stage.Input.Pick(Middle + new Vector2(65, 0)));
    }

    [Fact]
    public void APartlyCoveredControlIsReachedWhereItIsFree()
    {
        // The cover takes the middle 40 of the button's 100, leaving 30 free on either side; at a
        // width of 200 it leaves nothing.
        var (under, cover) = (NotingButton("under"), new Node { Size = new(40, 200), Pickable = true });
        Open("Menu", under, cover);
        Stage.Resize(1080, 1920);

        Stage.Click(Stage.Reach("Menu/under")!.Value);
        Assert.Equal(["under"], Log);

        cover.Width = 200;
        Run(1);
        Assert.Empty(Stage.ReachableControls());
    }

    [Fact]
    public void AStillPointerHoversWhateverComesUnderIt()
    {
        var (below, above) = (NotingButton("below"), NotingButton("above"));
        (above.Layer, above.Visible) = (1, false);
        below.Position = above.Position = Middle - new Vector2(50);
        var clock = new Label("10:59") { Position = new(20, 20) };
        Root.With(below, above, clock);
        // The pointer is sent once, at a height of 510, so later changes of Hovered come from the
        // frames alone. The button shrunk to 20 high ends at 450, above it.
        Stage.PointerMoved(Middle + new Vector2(0, 30));
        Frame();

        // Each step ticks the clock elsewhere too, which has the window drawn again while nothing moves under the pointer.
        (string Step, Action Change, Node? Hovered)[] steps =
        [
            ("only the clock ticks", () => { }, below),
            ("the button under the pointer moves away", () => below.Offset = new(200, 0), null),
            ("it comes back", () => below.Offset = Vector2.Zero, below),
            ("it shrinks away from the pointer", () => below.Size = new(100, 20), null),
            ("it grows back", () => below.Size = new(100), below),
            ("another is shown over it", () => above.Visible = true, above),
            ("that one lets the pointer through", () => above.TakesInput = false, below),
            ("it takes the pointer again", () => above.TakesInput = true, above),
            ("it is disabled", () => above.Enabled = false, null),
            ("it is removed", above.Remove, below),
            ("the one below goes behind a node that stops the pointer", () => Root.Add(new Node { Size = new(540, 960), Pickable = true }), null),
        ];
        var second = 58;
        // The steps build on each other. With TakesInput off, a control lets the one below be
        // hovered, while a disabled one still covers it and leaves nothing hovered.
        foreach (var (step, change, hovered) in steps)
        {
            change();
            clock.Text = $"10:{second--}";
            Frame();
            Assert.True(Stage.Input.Hovered == hovered, $"{step}: {Stage.Input.Hovered} is hovered");
        }
    }
}
