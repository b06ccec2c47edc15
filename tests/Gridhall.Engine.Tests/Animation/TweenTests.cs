/*
 * Drives tweens, sequences, loops and routines with frames of chosen length, then checks the state
 * of nodes and the order of logged callbacks at those moments.
 */
using System.Numerics;
using Gridhall.Engine.Animation;

namespace Gridhall.Engine.Tests.Animation;

public class TweenTests : StageTest
{
    [Fact]
    public void EveryEaseRunsSmoothlyFromItsStartToItsEnd()
    {
        // Neighbouring hundredths may differ by 0.05 at most, up or down, so an ease may swing
        // back but not jump.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(ease.At((i + 1) / 100f) - ease.At(i / 100f), -0.05, 0.05));
    }

    [Fact]
    public void ASequencePlaysItsStepsInTurnEachFromWhereTheLastEnded()
    {
        var node = Root.Add(Box());
        Root.Sequence(
            node.RotateTo(90, 1, Ease.Linear).Then(Note("turned")),
            Root.Together(node.RotateTo(0, 1, Ease.Linear), node.FadeTo(0, 2, Ease.Linear)).Delayed(1)).Then(Note("done"));

        Stage.Frame(1);
        Assert.Equal(90, node.Rotation);
        // Half a second remains after the delay of 1: the turn is halfway from 90 to 0, and the
        // fade of 2 seconds a quarter done.
        Stage.Frame(1.5f);
        Assert.Equal((45, 0.75f), (node.Rotation, node.Opacity));
        Assert.Equal(["turned"], Log);
        Stage.Frame(1.5f);
        Assert.Equal(["turned", "done"], Log);
    }

    [Fact]
    public void ALoopRepeatsUntilItsOwnerKillsIt()
    {
        var node = Root.Add(Box());
        node.Sequence(node.After(0.5f, Note("tick")), node.After(0.5f, Note("tock"))).Looped().Then(Note("done"));

        Run(1.6f);
        node.KillTweens();
        Run(2);

        Assert.Equal(["tick", "tock", "tick"], Log);
    }

    [Fact]
    public void OverlappingPunchesLeaveNothingBehind()
    {
        var node = Root.Add(Box(100, 100));
        node.PunchScale(new Vector2(0.2f), 0.2f);
        Run(0.1f);
        AssertAt(node, 210, 420, 120, 120);

        // The second punch starts while the node is at 1.2 times its size; taking that as its
        // resting scale would leave it 120 wide.
        node.PunchScale(new Vector2(0.2f), 0.2f);
        node.PunchRotation(10, 0.3f);
        Run(0.3f);
        AssertAt(node, 220, 430, 100, 100);
    }

    [Fact]
    public void ARoutineWaitsWhatItYields()
    {
        Stage.Run(Steps()).Then(Note("done"));
        for (var i = 0; i < 5; i++)
            Stage.Frame(0.5f);

        Assert.Equal(["0", "1", "3", "done"], Log);

        IEnumerable<float> Steps()
        {
            Log.Add($"{Stage.FrameCount}");
            // A yield of 0 waits for the next frame, and the 1 below for two frames of 0.5.
            yield return 0;
            Log.Add($"{Stage.FrameCount}");
            yield return 1;
            Log.Add($"{Stage.FrameCount}");
        }
    }
}
