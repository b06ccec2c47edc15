/*
 * Runs text fades on a bare label in a started game and reads its alpha, 255 for solid and 0 for
 * clear, after waits measured against the fade lengths.
 */
using Gridhall.Engine.Drawing;
using Gridhall.Game.Presentation;

namespace Gridhall.Game.Tests.Presentation;

public sealed class TimelineScriptTests
{
    [Fact]
    public void AFadeThatIsStartedTakesOverFromOneUnderWayAndOneOfNoLengthIsAtOnce()
    {
        using var game = Player.Returning();
        game.Start();
        var label = game.Stage.Root.Add(new Label());
        var fade = new TimeLineTextMaterial(label, durationFadeOut: 0.5f, durationFade: 2);

        fade.FadeMaterial();
        game.Wait(0.5);
        // A quarter of the 2 seconds has gone; an even fade from 255 would stand near 191.
        Assert.InRange(label.Colour.Alpha, 150, 230);

        fade.FadeOutMaterial();
        Assert.Equal(0, label.Colour.Alpha);
        game.Wait(0.6);
        Assert.Equal(255, label.Colour.Alpha);

        new TimeLineTextMaterial(label, 0, 0).FadeMaterial();
        Assert.Equal(0, label.Colour.Alpha);
    }
}
