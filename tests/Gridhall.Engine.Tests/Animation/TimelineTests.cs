/*
 * Plays timelines on the test stage frame by frame and checks the order of their logged signals.
 * The cases cover signals that wait for a condition, a replay begun halfway, and a timeline that
 * holds input back.
 */
using Gridhall.Engine.Animation;
using Gridhall.Engine.Input;

namespace Gridhall.Engine.Tests.Animation;

public class TimelineTests : StageTest
{
    [Fact]
    public void SignalsComeInOrderInFramesOfTheirOwnHoweverLongTheFrames()
    {
        var built = false;
        // Frames of 10 pass every signal time, yet each signal takes its own: a, then b, an empty
        // frame while built is false, c in frame 3, and an empty last one.
        var timeline = Root.Add(new Timeline().Signal(1, Note("c"), () => built).Signal(0.5f, Note("a")).Signal(0.5f, Note("b")));
        Stage.Pass += Note("|");

        timeline.Play();
        for (var frame = 0; frame < 5; frame++)
        {
            built = frame == 3;
            Stage.Frame(10);
        }

        Assert.Equal("a|b||c||", string.Concat(Log));
        Assert.False(timeline.IsPlaying);
    }

    [Fact]
    public void PlayingAgainShowsTheFirstFrameAtOnceAndGivesNoSignalTwice()
    {
        var value = -1f;
        var timeline = Root.Add(new Timeline()
            .Track(0, 1, t => value = t, Ease.Linear).Track(1, 2, t => value = 1 + t, Ease.Linear).Signal(2, Note("end")));

        timeline.Play();
        // Stops short of the signal at 2, so only the replay logs end.
        Stage.Frame(1.5f);
        Assert.Equal(1.5f, value);
        timeline.Play();
        Assert.Equal(0, value);
        Run(3);

        Assert.Equal(2, value);
        Assert.Equal(["end"], Log);
    }

    [Fact]
    public void ABlockingTimelineKeepsClicksAndBackOffWhileItPlays()
    {
        var close = NotingButton("close");
        Open("Board", close);
        Root.Add(new Timeline { BlocksInput = true }.Signal(0.5f, Note("end"))).Play();

        Stage.KeyPressed(Key.Escape);
        for (var i = 0; i < 3; i++)
            ClickOn(close);

        Assert.Equal(["end", "close"], Log);
    }
}
