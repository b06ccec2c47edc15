namespace Gridhall.Entities;

/// <summary>A member of a <see cref="Feature"/>; it takes part in each pass whose interface it implements.</summary>
public interface ISystem;

/// <summary>Runs once, before the first frame.</summary>
public interface IInitializeSystem : ISystem
{
    void Initialize();
}

/// <summary>Runs every frame.</summary>
public interface IExecuteSystem : ISystem
{
    void Execute();
}

/// <summary>A system that executes, called by its feature through a virtual call of its own.</summary>
/// <remarks>
/// The base of every rule, reactive or not, and of every feature. Called so, a system is reached through its class's data,
/// which its other virtual methods reach too, where a delegate for its Execute would be one more object apiece in every
/// pass. A feature still calls any other <see cref="IExecuteSystem"/>, through such a system of its own.
/// </remarks>
public abstract class ExecuteSystem : IExecuteSystem
{
    public abstract void Execute();
}

/// <summary>Runs at the end of every frame, after every system has executed.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

/// <summary>Gathers changes between its runs, and can be made to stop.</summary>
public interface IReactiveSystem : IExecuteSystem
{
    /// <summary>Starts gathering again, from the next change.</summary>
    void Activate();

    /// <summary>Drops the changes gathered so far and gathers no more.</summary>
    void Deactivate();
}
