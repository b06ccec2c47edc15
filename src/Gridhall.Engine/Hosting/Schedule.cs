using Gridhall.Engine.Animation;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Hosting;

/// <summary>The nodes and tweens that are owed a call in the coming frame, each in the order in which it asked.</summary>
sealed class Schedule(Stage stage)
{
    readonly Queue<Node> starting = [];
    readonly List<Node> updating = [];
    readonly List<Tween> tweens = [];

    public void Start(Node node) => starting.Enqueue(node);

    public void Update(Node node)
    {
        if (!updating.Contains(node))
            updating.Add(node);
    }

    public void Play(Tween tween) => tweens.Add(tween);

    public void StartNodes()
    {
        while (starting.TryDequeue(out var node))
            stage.Guard(node, static node => node.StartOnce());
    }

    /// <summary>Whatever joins meanwhile waits for the next frame.</summary>
    public void Advance(float delta)
    {
        var (dueTweens, dueNodes) = (tweens.Count, updating.Count);
        // Guarded one by one as the stage guards the parts of a frame, and as directly.
        for (var i = 0; i < dueTweens; i++)
        {
            try { tweens[i].Tick(delta); } catch (Exception error) when (stage.SurvivesErrors) { stage.Report(error); }
        }

        for (var i = 0; i < dueNodes; i++)
        {
            try { updating[i].Tick(delta); } catch (Exception error) when (stage.SurvivesErrors) { stage.Report(error); }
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
        kept = 0;
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i].Ticks && kept++ != i)
                updating[kept - 1] = updating[i];
        }

        updating.RemoveRange(kept, updating.Count - kept);
    }
}
