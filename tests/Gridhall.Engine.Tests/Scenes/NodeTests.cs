/*
 * Checks the life of scene nodes on a stage without a window: loading and waking, the return to a
 * pool, and the order of the tree. Witness nodes write their wakes, starts and updates to the
 * shared Log, as do the callbacks made by Note, so comparing one list checks both what happened
 * and in which order.
 */
using System.Numerics;
using Gridhall.Engine.Animation;
using Gridhall.Engine.Pages;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Tests.Scenes;

public class NodeTests : StageTest
{
    [Fact]
    public void AWholeSceneWakesThenStartsBeforeItIsReportedEvenWhileHidden()
    {
        Stage.Scenes.Define("Shop", () =>
            [new Page("Test", "A", new Witness("a", Log)), new Page("Test", "B", new Witness("b", Log))]);
        Stage.Scenes.Load("Shop", Note("loaded"));
        Stage.Scenes.Load("Nowhere", Note("loaded"), Note("failed"));
        // Load only queues its work: the wakes, starts and callbacks come within the next frame.
        Assert.Empty(Log);

        Frame();

        // Both wakes count 2 pages, so the whole scene is attached before its first node wakes.
        Assert.Equal(["a wakes with 2 pages", "b wakes with 2 pages", "a starts", "b starts", "loaded", "failed", "a", "b"], Log);
        Assert.Equal(Stage.Pages.All, Root.Children);
    }

    [Fact]
    public void APooledNodeComesBackAtRestAndWakesOnlyOnce()
    {
        var pool = new Pool<Witness>(() => new Witness("a", Log));
        var first = pool.Spawn(Root);
        first.ScaleTo(3, 1).Then(Note("completed"));
        first.PunchScale(Vector2.One, 1);
        Run(0.5f);
        Log.Clear();

        pool.Despawn(first);
        // The second despawn must change nothing. If it put the node into the pool twice, the last
        // line would be given the same node again.
        pool.Despawn(first);
        Run(1);
        Assert.Same(first, pool.Spawn(Root));
        Frame();

        // One update is logged, but no second wake or start, and no "completed" from the animation
        // that the despawn cut short.
        Assert.Equal(["a"], Log);
        Assert.Equal(Vector2.One, first.Scale + first.ScalePunch);
        Assert.NotSame(first, pool.Spawn(Root));
    }

    [Fact]
    public void TheTreeRunsFromBackToFrontWithEachNodeBeforeItsChildren()
    {
        var front = new Node(new Node { Name = "front's child" }) { Name = "front", Layer = 1 };
        var back = new Node(new Node(new Node { Name = "deep" }) { Name = "inner" }) { Name = "back" };
        var scene = new Node(front, back) { Name = "scene" };
        // Added last, yet listed before front: layer 1 moves front behind the whole subtree of
        // back.
        back.Add(new Node { Name = "last of back" });

        Assert.Equal(["scene", "back", "inner", "deep", "last of back", "front", "front's child"], scene.Tree().Select(node => node.Name));
    }

    sealed class Witness(string name, List<string> log) : Behaviour
    {
        protected override void Wake()
        {
            log.Add($"{name} wakes with {Stage.Pages.All.Count} pages");
            Updates = true;
        }

        protected override void Start() => log.Add($"{name} starts");

        protected override void Update(float delta) => log.Add(name);
    }
}
