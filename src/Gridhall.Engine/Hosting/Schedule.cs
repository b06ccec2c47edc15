using Gridhall.Engine.Animation;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Hosting;

/// <summary>The nodes and tweens that are owed a call in the coming frame, each in the order in which it asked.</summary>
sealed class Schedule(Stage stage)
{
    readonly Queue<Node> starting = [];
    readonly List<Tween> tweens = [];

    // Each node owed an update, in a struct of the schedule's own, so that one found hidden is passed over without reaching
    // it while the stage's count of shifts stays what it was then: nothing can have shown it meanwhile.
    Due[] updating = new Due[8];
    int updatingCount;

    // Whether a node may have stopped updating or left the stage since the last sweep: otherwise none is swept, nor read.
    bool mayHaveStopped;

    public void Start(Node node) => starting.Enqueue(node);

    public void Update(Node node)
    {
        for (var i = 0; i < updatingCount; i++)
        {
            if (updating[i].Node == node)
                return;
        }

        if (updatingCount == updating.Length)
            Array.Resize(ref updating, updatingCount * 2);
        updating[updatingCount++] = new Due(node, NotHidden);
    }

    /// <summary>A node stopped updating, or left the stage.</summary>
    public void MayHaveStopped() => mayHaveStopped = true;

    public void Play(Tween tween) => tweens.Add(tween);

    public void StartNodes()
    {
        while (starting.TryDequeue(out var node))
            stage.Guard(node, static node => node.StartOnce());
    }

    /// <summary>Whatever joins meanwhile waits for the next frame.</summary>
    public void Advance(float delta)
    {
        var (dueTweens, dueNodes) = (tweens.Count, updatingCount);
        // Guarded one by one as the stage guards the parts of a frame, and as directly.
        for (var i = 0; i < dueTweens; i++)
        {
            try { tweens[i].Tick(delta); } catch (Exception error) when (stage.SurvivesErrors) { stage.Report(error); }
        }

        for (var i = 0; i < dueNodes; i++)
        {
            // The array is read again after each update, which may have grown it.
            if (updating[i].HiddenAt == stage.Shifts)
                continue;
            var node = updating[i].Node;
            try { node.Tick(delta); } catch (Exception error) when (stage.SurvivesErrors) { stage.Report(error); }
            updating[i].HiddenAt = node.RestsWhileHidden ? stage.Shifts : NotHidden;
        }

        // By hand rather than with RemoveAll, whose predicates are two delegates more to reach in every frame; a list in which
        // all stay is only read.
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].RunsByItself && kept++ != i)
                tweens[kept - 1] = tweens[i];
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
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

    record struct Due(Node Node, long HiddenAt);
}
