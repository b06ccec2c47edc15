using Gridhall.Engine.Animation;
using Gridhall.Engine.Hosting;

namespace Gridhall.Engine.Scenes;

/// <summary>A box in the scene tree, which holds the world and the pages alike. By itself it only groups its children.</summary>
public partial class Node
{
    readonly List<Node> children = [];
    List<Tween>? tweens;
    Stage? stage;
    bool awake;
    bool started;

    public Node(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public event Action<bool>? VisibleChanged;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    public Stage Stage => stage ?? throw new InvalidOperationException($"{this} is not on a stage.");

    public bool IsOnStage => stage is not null;

    /// <summary>A hidden node is not drawn, picked or given room. It still wakes, starts, updates and keeps its tweens.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Shifted();
            Parent?.InvalidateLayout();
            VisibleChanged?.Invoke(value);
        }
    } = true;

    /// <summary>Whether it is on a stage, and it and all above it are visible.</summary>
    public bool IsVisibleOnStage => Visible && (Parent?.IsVisibleOnStage ?? IsOnStage);

    /// <summary>Siblings of a higher layer are in front. Within a layer, the one added last is.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            BringToFront();
        }
    }

    internal bool Ticks => Updates && IsOnStage;

    internal bool IsResting => Rests;

    internal bool OnlyWhilePaused => UpdatesOnlyWhilePaused;

    /// <summary>Whether the node that <see cref="Update"/> waits for is not shown now.</summary>
    internal bool RestsWhileHidden => UpdateWaitsFor is { IsVisibleOnStage: false };

    /// <summary>Whether <see cref="Update"/> is called.</summary>
    protected bool Updates
    {
        get;
        set
        {
            field = value;
            if (value)
                stage?.Schedule.Update(this);
            else
                stage?.Schedule.MayHaveStopped();
        }
    }

    /// <summary>
    /// Whether <see cref="Update"/> has nothing to do until this is unset: it is then not called, and keeps its place
    /// among the nodes updated.
    /// </summary>
    protected bool Rests
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            stage?.Schedule.Rest(this, value);
        }
    }

    /// <summary>Whether <see cref="Update"/> has nothing to do but while the stage is paused, and is only called then.</summary>
    protected virtual bool UpdatesOnlyWhilePaused => false;

    /// <summary>
    /// A node while which is hidden <see cref="Update"/> has nothing to do that it cannot do as well once the node is shown
    /// again, so that it is not called then: a spinner that turns only while it is seen, or one that reckons its turn from
    /// the stage's time.
    /// </summary>
    protected Node? UpdateWaitsFor { get; set; }

    /// <summary>Adds the child, taking it from the parent it had, and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (child.stage != stage)
            child.Remove();
        child.LeaveParent();
        child.Parent = this;
        children.Insert(children.FindLastIndex(sibling => sibling.Layer <= child.Layer) + 1, child);
        Shifted();
        InvalidateLayout();
        if (stage is not null && child.stage is null)
            child.Attach(stage);
        return child;
    }

    /// <summary>Takes the node off the stage, which kills its tweens and those below it. It may be added again.</summary>
    public void Remove()
    {
        LeaveParent();
        if (stage is null)
            return;
        stage.Schedule.MayHaveStopped();
        foreach (var node in Tree().ToList())
        {
            node.KillTweens();
            node.OnDetached();
            node.stage = null;
        }
    }

    public void Clear()
    {
        while (children.Count > 0)
            children[^1].Remove();
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>The node and all below it, from back to front: each node before its children.</summary>
    /// <remarks>
    /// Walked with a path of its own, not an enumerator nested for each level, which took every node through all the
    /// levels above it: leaving the level book, Back's events and rules went from 4 to 6 ms to under 1 (page-changes,
    /// published build paired with the one before).
    /// </remarks>
    public IEnumerable<Node> Tree()
    {
        yield return this;
        var path = new List<(Node Node, int Next)> { (this, 0) };
        while (path.Count > 0)
        {
            var (node, next) = path[^1];
            if (next >= node.children.Count)
            {
                path.RemoveAt(path.Count - 1);
                continue;
            }

            path[^1] = (node, next + 1);
            var child = node.children[next];
            yield return child;
            if (child.children.Count > 0)
                path.Add((child, 0));
        }
    }

    /// <summary>The node of that name at or below this one; a visible one if there is a choice.</summary>
    public Node? Find(string name) => Tree().Where(node => node.Name == name).MaxBy(node => node.IsVisibleOnStage);

    /// <summary>The nearest node of that kind at or above this one.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Stops this node's tweens, waits and routines where they are, without completing them.</summary>
    public void KillTweens()
    {
        tweens?.ForEach(tween => tween.Kill());
        tweens?.Clear();
    }

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} \"{Name}\"" : GetType().Name;

    /// <summary>Called once, on first joining a stage, when the rest of the added tree is there too.</summary>
    protected virtual void Wake() { }

    /// <summary>Called once, after all that joined with this node have woken and before the next pass.</summary>
    protected virtual void Start() { }

    /// <summary>Called before each pass while <see cref="Updates"/> is set.</summary>
    protected virtual void Update(float delta) { }

    /// <summary>Called on every joining of a stage, before any node of the added tree wakes.</summary>
    protected virtual void OnAttached() { }

    protected virtual void OnDetached() { }

    internal Tween Play(Tween tween)
    {
        tweens ??= [];
        tweens.RemoveAll(static old => !old.IsPlaying);
        tweens.Add(tween);
        stage?.Schedule.Play(tween);
        return tween;
    }

    /// <summary>Tells the stage that the node moved, was shown or hidden, or now stops the pointer otherwise.</summary>
    internal void Shifted() => stage?.Shifted();

    internal void Attach(Stage to)
    {
        var joining = Tree().ToList();
        foreach (var node in joining)
            node.Join(to);
        foreach (var node in joining)
            node.OnAttached();
        foreach (var node in joining.Where(node => !node.awake))
        {
            node.awake = true;
            node.Wake();
        }
    }

    internal void StartOnce()
    {
        if (started || !IsOnStage)
            return;
        started = true;
        Start();
    }

    internal void Tick(float delta)
    {
        if (Ticks && started)
            Update(delta);
    }

    void Join(Stage to)
    {
        stage = to;
        stageTransformAt = -1;
        ForgetLayout();
        tweens?.ForEach(to.Schedule.Play);
        if (!started)
            to.Schedule.Start(this);
        if (Updates)
            to.Schedule.Update(this);
    }

    void LeaveParent()
    {
        Parent?.Shifted();
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
