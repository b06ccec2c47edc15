/*
 * Checks the camera's zoom and pan limits through one cell in its world, whose place on the stage
 * shows scale and focus together.
 */
using System.Numerics;
using Gridhall.Engine.Controls;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Tests.Scenes;

public class CameraTests : StageTest
{
    readonly Camera camera = new(restHalfHeight: 30) { MaxZoom = 2, Interactive = true, Size = new(480, 640) };
    readonly Button cell;

    public CameraTests() =>
        cell = Root.Add(camera).World.Add(new Button("cell", Note("cell")) { Size = new(4), Centre = new(5, 5) });

    [Fact]
    public void TheWheelZoomsAboutThePointerWithinItsLimits()
    {
        // At half height 30, the 960 high stage gives 16 to a world unit: the cell's centre is at
        // 270 + 5 * 16 = 350, and its left edge 32 before that.
        AssertAt(cell, 318, 528, 64, 64);

        Stage.Wheel(cell.StageCentre, 20);
        AssertAt(cell, 286, 496, 128, 128);
        ClickOn(cell);
        Assert.Equal(["cell"], Log);

        Stage.Wheel(new(100, 200), -20);
        AssertAt(cell, 318, 528, 64, 64);

        camera.Interactive = false;
        Stage.Wheel(cell.StageCentre, 20);
        Assert.Equal(30, camera.HalfHeight);
    }

    [Fact]
    public void DraggingPansUpToTheEdgeAndZoomingBackRecentres()
    {
        camera.ZoomBy(-15);

        Drag(cell.StageCentre, new(-64, -400));
        Assert.Equal(2, camera.Focus.X, 0.01);
        // Stops at 10 rather than 400 / 32 = 12.5, since the view is now 20 units high within the
        // 40 it shows at rest.
        Assert.Equal(10, camera.Focus.Y, 0.01);
        Assert.Empty(Log);

        camera.ZoomBy(29.5f, 1);
        Run(1);
        Assert.Equal((30, Vector2.Zero), (camera.HalfHeight, camera.Focus));
    }
}
