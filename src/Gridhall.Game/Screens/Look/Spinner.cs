/*
 * Turns a star a quarter at a time: Update carries the progress of the current step and sets the
 * rotation from it, while Draw paints the same figure at every angle.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>A star that turns in steps while the player waits.</summary>
sealed class Spinner : Node
{
    const float StepSeconds = 0.55f;
    const float StepDegrees = 90;

    float progress;

    public Spinner(float size = 72) => (Size, Updates, UpdateWaitsFor) = (new(size), true, this);

    protected override void Update(float delta)
    {
        if (!IsVisibleOnStage)
            return;
        // The remainder carries a long frame's surplus into the next step. The fall from 90
        // degrees back to 0 goes unseen, since the star looks the same after a quarter turn.
        progress = (progress + delta / StepSeconds) % 1;
        Rotation = StepDegrees * Ease.InOutCubic.At(progress);
    }

    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas)
    {
        var (centre, radius) = (Size / 2, Size.X / 2);
        canvas.DrawStar(centre, radius * 0.94f, Stage.Paints.Stroke(Style.Saffron, radius / 8));
        canvas.DrawStar(centre, radius * 0.56f, Stage.Paints.Fill(Style.Turquoise));
        canvas.DrawCircle(centre.X, centre.Y, radius * 0.18f, Stage.Paints.Fill(Style.Paper));
    }
}
