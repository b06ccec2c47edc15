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
public class Feature : IInitializeSystem, IReactiveSystem, ICleanupSystem
{
    readonly string? name;
    readonly List<ISystem> members = [];
    readonly List<IInitializeSystem> initializing = [];
    readonly List<IExecuteSystem> executing = [];

    // The members' methods, found once: compiled to native code, a call through the interface at one place to a thousand
    // classes looks its target up again on most calls. A reactive or clean-up member runs only when its mark says it has
    // work.
    readonly List<(Action Execute, int Mark)> executions = [];
    readonly List<(Action Cleanup, int Mark)> cleanups = [];
    readonly Waiting waiting = new();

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
        members.Add(system);
        if (system is IInitializeSystem initializes)
            initializing.Add(initializes);
        var mark = -1;
        if (system is IGathers gathers)
            gathers.MarkIn(waiting, mark = waiting.Add());
        if (system is IExecuteSystem executes)
        {
            executing.Add(executes);
            executions.Add((executes.Execute, mark));
        }

        if (system is ICleanupSystem cleans)
            cleanups.Add((cleans.Cleanup, mark));
    }

    public void Initialize()
    {
        foreach (var system in initializing)
            system.Initialize();
    }

    public virtual void Execute()
    {
        foreach (var (execute, mark) in executions)
        {
            if (mark < 0 || waiting[mark])
                execute();
        }
    }

    public void Cleanup()
    {
        foreach (var (cleanup, mark) in cleanups)
        {
            if (mark < 0 || waiting[mark])
                cleanup();
        }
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
}
