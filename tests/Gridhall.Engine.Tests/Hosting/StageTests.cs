/*
 * Checks what a frame of the stage runs and in which order: posted actions, timers and tweens,
 * node updates, passes and redraw requests. Callbacks add a word to the inherited Log, some frames
 * run, and the order of the Log is compared. Where a change has to come in the middle of a frame,
 * a Before node makes it from its own update, ahead of the Updating nodes added after it. The
 * order in which nodes are added therefore carries the meaning of the expected logs.
 */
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
                // The outer action runs before the second pass, but what it posts while running is
                // left for the frame after, so that note stands between the second and the third
                // pass.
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
                // A for loop has one variable for its whole run, so the closure needs copies: by
                // the time a frame runs it, i may have moved on.
                var (action, first) = (poster * Each + i, i == 0);
                Stage.Post(() =>
                {
                    runs[action]++;
                    if (first)
                        firstRan[poster].Set();
                });
                // At i = 250 the poster has posted 251 actions and blocks until a frame has run
                // its first; false means that the main thread gave up, and the poster ends.
                if (i == Each / 2 && !WaitedFor(firstRan[poster]))
                    return;
            }
        })).ToList();
        posters.ForEach(thread => thread.Start());

        // The frames run while the others post; whatever they posted runs in the next frame after they are done.
        for (var frames = 1; posters.Any(thread => thread.IsAlive); frames++)
        {
            Frame();
            // Bounds the test: a poster whose first action was lost would wait for ever, so
            // cancelling ends its wait and lets the loop finish.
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
        // An ordinary call of a combined delegate stops at the handler that throws, so the note
        // goes first.
        window.Pass += Note("pass") + (() => throw new InvalidOperationException());
        window.Frame(FrameLength);
        window.Frame(FrameLength);

        Assert.Equal(["the next tween", "the next node", "pass", "the next node", "pass"], Log);
        // Three sources throw, the tween, the node and the pass handler, and two frames run, yet
        // three entries are expected in total: the second frame adds none.
        Assert.Equal(3, logger.Entries);
    }

    [Fact]
    public void AnUpdateThatWaitsForAHiddenNodeIsPassedOverAndRunsInItsPlaceOnceTheNodeIsShownHoweverThatHappens()
    {
        var (parent, shown) = (new Node { Visible = false }, new Node());
        Root.Add(parent).Add(shown);
        var beforeIt = Root.Add(new Before());
        var waiting = Root.Add(new Updating(Note("waiting")) { WaitsFor = shown });
        Root.Add(new Updating(Note("after")));

        // Each step is taken by the node updated before the waiting one, so that one is owed its update in the same frame.
        (string, Action)[] steps =
        [
            ("its parent shown", () => parent.Visible = true),
            ("itself hidden", () => shown.Visible = false),
            ("itself shown", () => shown.Visible = true),
            ("its parent hidden", () => parent.Visible = false),
            ("moved out of the hidden branch", () => Root.Add(shown)),
            ("moved into the hidden branch", () => parent.Add(shown)),
            ("taken off the stage", () =>
            {
                parent.Visible = true;
                shown.Remove();
            }),
            ("added to a shown branch", () => parent.Add(shown)),
        ];
        Run(3 * FrameLength);
        foreach (var (what, step) in steps)
        {
            Log.Clear();
            beforeIt.Next = step;
            Run(3 * FrameLength);
            // A shown node must give six entries, the frame of the step included. For a hidden one
            // the last two are compared, so the waiting update may still run in the frame of the
            // step but not in the third.
            string[] expected = shown.IsVisibleOnStage ? ["waiting", "after", "waiting", "after", "waiting", "after"] : ["after", "after"];
            Assert.True(Log.TakeLast(expected.Length).SequenceEqual(expected), $"{what}: {string.Join(", ", Log)}");
        }

        // A node that stops updating is swept, however it stops, and so comes back last.
        foreach (var stop in new Action[] { () => waiting.Updates(false), waiting.Remove })
        {
            // After the first round the waiting node is last already, so the second round needs a
            // new node behind it to tell a lost place from a kept one.
            Root.Add(new Updating(Note("after")));
            stop();
            Frame();
            Root.Add(waiting).Updates(true);
            Log.Clear();
            Frame();
            Assert.Equal("waiting", Log[^1]);
        }
    }

    [Fact]
    public void ARestingUpdateIsPassedOverInItsPlaceUntilItIsWoken()
    {
        var beforeIt = Root.Add(new Before());
        var resting = Root.Add(new Updating(Note("resting")));
        Root.Add(new Updating(Note("after")));
        resting.Rest(true);
        Run(2 * FrameLength);
        beforeIt.Next = () => resting.Rest(false);
        Frame();
        Assert.Equal(["after", "after", "resting", "after"], Log);

        // What it is told while off the stage holds when it is back, whether it was swept meanwhile or not.
        foreach (var swept in new[] { false, true })
        {
            resting.Remove();
            resting.Rest(true);
            if (swept)
                Frame();
            Root.Add(resting);
            Log.Clear();
            Frame();
            beforeIt.Next = () => resting.Rest(false);
            Frame();
            // Without a frame in between, the node keeps its place ahead of "after"; once swept,
            // it is added behind. Either way the first frame finds it resting and the second finds
            // it woken.
            Assert.Equal(swept ? ["after", "after", "resting"] : ["after", "resting", "after"], Log);
        }
    }

    [Fact]
    public void AnUpdateForAPausedStageRunsInItsPlaceFromTheFramePausedOn()
    {
        var beforeIt = Root.Add(new Before());
        Root.Add(new Updating(Note("while paused"), whilePaused: true));
        Root.Add(new Updating(Note("after")));
        Frame();
        beforeIt.Next = Stage.Pause;
        Run(2 * FrameLength);
        beforeIt.Next = Stage.Resume;
        Run(2 * FrameLength);

        // Five frames run. The ordinary node logs in all of them, paused or not; the other logs in
        // the second, where Pause comes before its turn, and the third, but not the fourth, where
        // Resume does.
        Assert.Equal(["after", "while paused", "after", "while paused", "after", "after", "after"], Log);
    }

    /// <summary>Takes a step in its update, before the nodes added after it are updated.</summary>
    sealed class Before : Behaviour
    {
        public Action? Next { get; set; }

        protected override void Wake() => Updates = true;

        protected override void Update(float delta)
        {
            var step = Next;
            // Cleared before the call, so a step is taken in one frame only.
            Next = null;
            step?.Invoke();
        }
    }

    sealed class Updating(Action update, bool whilePaused = false) : Behaviour
    {
        public Node? WaitsFor { init => UpdateWaitsFor = value; }

        /// <summary>
        /// Hides the protected property of the same name so that a test can switch updating from
        /// outside; inside this class the property is reached through base.
        /// </summary>
        public new void Updates(bool on) => base.Updates = on;

        public void Rest(bool rests) => Rests = rests;

        protected override bool UpdatesOnlyWhilePaused => whilePaused;

        protected override void Wake() => base.Updates = true;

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
        // A paused stage does not ask for a redraw even when invalidated. It stays paused into the
        // next call, where resuming is what asks.
        Assert.False(Redraws(() => { Stage.Pause(); Stage.Invalidate(); }));
        Assert.True(Redraws(Stage.Resume));

        bool Redraws(Action change)
        {
            // Drawing first clears any earlier request, so the answer after the frame comes from
            // this change alone.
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
        // Due after 60 seconds, so it is still pending during both one-second runs and its wait is
        // part of what is measured.
        Stage.After(60, Note("later"));
        // Lets allocations made once, on opening and first use, happen before the measurement.
        Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
