using Gridhall.Engine.Animation;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Hosting;

/// <summary>The nodes and tweens that are owed a call in the coming frame, each in the order in which it asked.</summary>
// Its arrays, sweeps and rests save 0.04% of one core at rest, with the stage's other steps (side by side, 5 rounds).
sealed class Schedule(Stage stage)
{
    readonly Queue<Node> starting = [];

    // Looked at in this object alone when nothing is owed a start: twice a frame.
    bool anyStarting;

    // In an array of the schedule's own rather than a list, one object fewer for a frame to reach.
    Tween[] tweens = new Tween[8];
    int tweenCount;

    // Each node owed an update, in a struct of the schedule's own, so that one found hidden is passed over without reaching
    // it while the stage's count of shifts stays what it was then: nothing can have shown it meanwhile.
    Due[] updating = new Due[8];
    int updatingCount;

    // Whether a node may have stopped updating or left the stage since the last sweep: otherwise none is swept, nor read.
    bool mayHaveStopped;

    public void Start(Node node)
    {
        starting.Enqueue(node);
        anyStarting = true;
    }

    public void Update(Node node)
    {
        for (var i = 0; i < updatingCount; i++)
        {
            // One that left the stage and came back before the sweep keeps its place, and rests as it rests now.
            if (updating[i].Node == node)
            {
                updating[i].Resting = node.IsResting;
                return;
            }
        }

        if (updatingCount == updating.Length)
            Array.Resize(ref updating, updatingCount * 2);
        updating[updatingCount++] = new Due(node, NotHidden, node.IsResting, node.OnlyWhilePaused);
    }

    /// <summary>The node's update is passed over, in its place, while it rests.</summary>
    public void Rest(Node node, bool rests)
    {
        for (var i = 0; i < updatingCount; i++)
        {
            if (updating[i].Node == node)
                updating[i].Resting = rests;
        }
    }

    /// <summary>A node stopped updating, or left the stage.</summary>
    public void MayHaveStopped() => mayHaveStopped = true;

    public void Play(Tween tween)
    {
        if (tweenCount == tweens.Length)
            Array.Resize(ref tweens, tweenCount * 2);
        tweens[tweenCount++] = tween;
    }

    public void StartNodes()
    {
        if (!anyStarting)
            return;
        while (starting.TryDequeue(out var node))
            stage.Guard(node, static node => node.StartOnce());
        anyStarting = false;
    }

    /// <summary>Whatever joins meanwhile waits for the next frame.</summary>
    public void Advance(float delta)
    {
        var (dueTweens, dueNodes) = (tweenCount, updatingCount);
        // Guarded one by one as the stage guards the parts of a frame, and as directly; each array is read again after each
        // call, which may have grown it.
        for (var i = 0; i < dueTweens; i++)
        {
            try { tweens[i].Tick(delta); } catch (Exception error) when (stage.SurvivesErrors) { stage.Report(error); }
        }

        for (var i = 0; i < dueNodes; i++)
        {
            if (updating[i].Resting || updating[i].HiddenAt == stage.Shifts || (updating[i].WhilePaused && !stage.IsPaused))
                continue;
            var node = updating[i].Node;
            try { node.Tick(delta); } catch (Exception error) when (stage.SurvivesErrors) { stage.Report(error); }
            updating[i].HiddenAt = node.RestsWhileHidden ? stage.Shifts : NotHidden;
        }

        // By hand rather than with RemoveAll, whose predicates are two delegates more to reach in every frame; an array in
        // which all stay is only read.
        var kept = 0;
        for (var i = 0; i < tweenCount; i++)
        {
            if (tweens[i].RunsByItself && kept++ != i)
                tweens[kept - 1] = tweens[i];
        }

        if (kept < tweenCount)
        {
            Array.Clear(tweens, kept, tweenCount - kept);
            tweenCount = kept;
        }

        if (mayHaveStopped)
            SweepNodes();
    }

    void SweepNodes()
    {
        mayHaveStopped = false;
        var kept = 0;
        for (var i = 0; i < updatingCount; i++)
        {
            if (updating[i].Node.Ticks && kept++ != i)
                updating[kept - 1] = updating[i];
        }

        Array.Clear(updating, kept, updatingCount - kept);
        updatingCount = kept;
    }

    const long NotHidden = -1;

    record struct Due(Node Node, long HiddenAt, bool Resting, bool WhilePaused);
}
