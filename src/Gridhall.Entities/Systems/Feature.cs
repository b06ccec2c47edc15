namespace Gridhall.Entities;

/// <summary>An ordered list of systems that is itself a system.</summary>
/// <remarks>
/// <code>
/// sealed class CurrencyFeature(Contexts contexts) : Feature(
///     "CurrencyFeature",
///     new InitializeGoldSystem(contexts),
///     new ChangeGoldSystem(contexts));
/// </code>
/// </remarks>
public class Feature : ExecuteSystem, IInitializeSystem, IReactiveSystem, ICleanupSystem
{
    readonly string? name;
    readonly List<ISystem> members = [];
    readonly List<IInitializeSystem> initializing = [];
    readonly List<IExecuteSystem> executing = [];

    // The marks took an idle pass from 12.7 µs to 1.2 µs; the class calls and lending: see docs/performance.md.
    // The members as executing systems, each called through its own class: compiled to native code, a call through the
    // interface at one place to a thousand classes looks its target up again on most calls. Each has a mark at the same
    // place, always set but for a reactive or clean-up member, or a nested feature, with nothing to do, so that a pass
    // reads only the marks until it comes to work. Arrays rather than lists, which a pass would reach through one object
    // more. A nested feature that runs only its members lends them to its parent, marks and all (see Borrow), so that a
    // pass walks one list of rules, not a tree.
    ExecuteSystem[] executions = [];
    ISystem[] executors = [];
    readonly Waiting toExecute = new();
    Feature? lentTo;
    Action[] cleanups = [];
    readonly Waiting toClean = new();

    public Feature(params IEnumerable<ISystem> systems)
    {
        foreach (var system in systems)
            Add(system);
    }

    public Feature(string name, params IEnumerable<ISystem> systems) : this(systems) => this.name = name;

    /// <summary>The members, in the order in which they run.</summary>
    public IReadOnlyList<ISystem> Systems => members;

    public void Add(ISystem system)
    {
        if (lentTo is not null)
            throw new EntityException($"{this} is already part of {lentTo}.", "Add every member before adding the feature.");

        members.Add(system);
        if (system is IInitializeSystem initializes)
            initializing.Add(initializes);
        var gathers = system as IGathers;
        if (system is IExecuteSystem executes)
        {
            executing.Add(executes);
            if (system is Feature nested and not GatedFeature)
            {
                Borrow(nested);
            }
            else
            {
                var slot = toExecute.Add();
                Append(ref executions, slot, executes as ExecuteSystem ?? new Calling(executes));
                Append(ref executors, slot, system);
                Mark(toExecute, slot, gathers);
            }

            gathers = null;
        }

        if (system is ICleanupSystem cleans)
        {
            var slot = toClean.Add();
            Append(ref cleanups, slot, cleans.Cleanup);
            if (system is Feature nested)
                nested.toClean.ReportTo(toClean, slot);
            else
                Mark(toClean, slot, gathers);
        }
    }

    public void Initialize()
    {
        foreach (var system in initializing)
            system.Initialize();
    }

    /// <summary>
    /// Runs the members that have work. A nested feature lends its members to its parent, which runs them in its place,
    /// so this cannot be overridden; a feature that decides in every pass whether its members run is a
    /// <see cref="GatedFeature"/>, which its parent calls in every pass.
    /// </summary>
    public sealed override void Execute()
    {
        if (!Opens())
            return;

        // Its marks are kept by the feature it has lent its members to, which runs them; called by itself, it runs them all,
        // and those with nothing to do do nothing.
        if (lentTo is not null)
        {
            for (var slot = 0; slot < toExecute.Count; slot++)
                executions[slot].Execute();
            return;
        }

        // A mark set meanwhile is seen if it comes later in the order, as in a plain walk.
        for (var slot = toExecute.Next(0); slot >= 0; slot = toExecute.Next(slot + 1))
            executions[slot].Execute();
    }

    public void Cleanup()
    {
        for (var slot = toClean.Next(0); slot >= 0; slot = toClean.Next(slot + 1))
            cleanups[slot]();
    }

    /// <summary>Activates every reactive system, those of nested features included.</summary>
    public void Activate()
    {
        foreach (var system in executing.OfType<IReactiveSystem>())
            system.Activate();
    }

    /// <summary>Deactivates every reactive system, those of nested features included.</summary>
    public void Deactivate()
    {
        foreach (var system in executing.OfType<IReactiveSystem>())
            system.Deactivate();
    }

    public override string ToString() => name ?? GetType().Name;

    private protected virtual bool Opens() => true;

    /// <summary>Takes the nested feature's members into this one's own list, in their place, each with its mark.</summary>
    void Borrow(Feature nested)
    {
        if (nested.lentTo is not null)
            throw new EntityException($"{nested} is already part of {nested.lentTo}.", "Add a feature to one parent only.");

        for (var from = 0; from < nested.toExecute.Count; from++)
        {
            var (slot, system) = (toExecute.Add(), nested.executors[from]);
            Append(ref executions, slot, nested.executions[from]);
            Append(ref executors, slot, system);
            if (system is IGathers gathers)
                gathers.MoveMark(nested.toExecute, from, toExecute, slot);
            else
                toExecute[slot] = true;
        }

        nested.lentTo = this;
    }

    /// <summary>Any other executing system, called through the interface.</summary>
    sealed class Calling(IExecuteSystem system) : ExecuteSystem
    {
        public override void Execute() => system.Execute();
    }

    static void Append<T>(ref T[] items, int slot, T item)
    {
        if (slot == items.Length)
            Array.Resize(ref items, Math.Max(4, 2 * items.Length));
        items[slot] = item;
    }

    /// <summary>A system that gathers keeps its own mark, in the list of the pass it takes part in; the others run always.</summary>
    static void Mark(Waiting marks, int slot, IGathers? gathers)
    {
        if (gathers is null)
            marks[slot] = true;
        else
            gathers.MarkIn(marks, slot);
    }
}

/// <summary>
/// A feature that decides in every pass, before its members, whether they run; its parent calls it in every pass.
/// </summary>
public abstract class GatedFeature : Feature
{
    protected GatedFeature(string name, params IEnumerable<ISystem> systems) : base(name, systems)
    {
    }

    /// <summary>Whether the members run in this pass; called in every pass, so it may wake or put them to sleep.</summary>
    protected abstract bool IsOpen();

    private protected sealed override bool Opens() => IsOpen();
}
