using Gridhall.Engine.Animation;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Tests.Hosting;

public class StageTests : StageTest
{
    [Fact]
    public void WhatIsAskedForDuringAPassCompletesBeforeTheNextOne()
    {
        Stage.Scenes.Define("Extra", () => []);
        Stage.Pass += () =>
        {
            if (Stage.FrameCount == 1)
            {
                Stage.Post(() => Stage.Post(Note("posted by a post")));
                Stage.Scenes.Load("Extra", Note("loaded"));
                Stage.After(0, Note("waited"));
            }

            Log.Add("pass");
        };

        Run(3 * FrameLength);

        Assert.Equal(["pass", "loaded", "waited", "pass", "posted by a post", "pass"], Log);
    }

    [Fact]
    public void EveryActionPostedFromOtherThreadsRunsOnceInAFrame()
    {
        const int Threads = 4, Each = 500;
        var runs = new int[Threads * Each];
        var firstRan = Enumerable.Range(0, Threads).Select(_ => new ManualResetEventSlim()).ToArray();
        using var givenUp = new CancellationTokenSource();
        var posters = Enumerable.Range(0, Threads).Select(poster => new Thread(() =>
        {
            // Half of them before a frame has run this poster's first, and half after, so that frames run while every
            // poster posts, however the threads are scheduled.
            for (var i = 0; i < Each; i++)
            {
                var (action, first) = (poster * Each + i, i == 0);
                Stage.Post(() =>
                {
                    runs[action]++;
                    if (first)
                        firstRan[poster].Set();
                });
                if (i == Each / 2 && !WaitedFor(firstRan[poster]))
                    return;
            }
        })).ToList();
        posters.ForEach(thread => thread.Start());

        // The frames run while the others post; whatever they posted runs in the next frame after they are done.
        for (var frames = 1; posters.Any(thread => thread.IsAlive); frames++)
        {
            Frame();
            if (frames == 1_000_000)
                givenUp.Cancel();
        }
        posters.ForEach(thread => thread.Join());
        Frame();

        Assert.False(givenUp.IsCancellationRequested, "A poster's first action never ran.");
        Assert.Equal(Enumerable.Repeat(1, runs.Length), runs);
        Array.ForEach(firstRan, ran => ran.Dispose());

        bool WaitedFor(ManualResetEventSlim ran)
        {
            try
            {
                ran.Wait(givenUp.Token);
                return true;
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }
    }

    [Fact]
    public void AnExceptionReachesTheCallerUnlessTheStageSurvivesErrors()
    {
        Stage.Pass += () => throw new InvalidOperationException();
        Assert.Throws<InvalidOperationException>(Frame);

        var logger = new CountingLogger();
        using var window = new Stage(Host, Stage.Preferences, new(), Stage.Clock, Stage.Random, logger) { SurvivesErrors = true };
        window.Root.Animate(9, _ => throw new InvalidOperationException());
        window.After(0, Note("the next tween"));
        window.Root.Add(new Updating(() => throw new InvalidOperationException()));
        window.Root.Add(new Updating(Note("the next node")));
        window.Pass += Note("pass") + (() => throw new InvalidOperationException());
        window.Frame(FrameLength);
        window.Frame(FrameLength);

        Assert.Equal(["the next tween", "the next node", "pass", "the next node", "pass"], Log);
        Assert.Equal(3, logger.Entries);
    }

    sealed class Updating(Action update) : Behaviour
    {
        protected override void Wake() => Updates = true;

        protected override void Update(float delta) => update();
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForARedraw()
    {
        var (shown, hidden) = (new Label("1"), new Label("1"));
        Open("Front", shown);
        AddPage("Behind", hidden);

        Assert.False(Redraws(() => shown.Text = "1"));
        Assert.False(Redraws(() => hidden.Text = "2"));
        Assert.False(Redraws(() => hidden.RotateTo(360, 1).Looped()));
        Assert.True(Redraws(() => shown.Text = "2"));
        Assert.True(Redraws(() => shown.Rotation = 5));
        Assert.True(Redraws(() => Stage.Resize(800, 600)));
        Assert.True(Redraws(shown.Remove));
        Assert.False(Redraws(() => { Stage.Pause(); Stage.Invalidate(); }));
        Assert.True(Redraws(Stage.Resume));

        bool Redraws(Action change)
        {
            Render().Dispose();
            change();
            Frame();
            return Stage.NeedsRedraw;
        }
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        Open("Menu", NotingButton("play"), new Label("Play"));
        Stage.PointerMoved(Stage.DesignSize / 2);
        Stage.After(60, Note("later"));
        Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
