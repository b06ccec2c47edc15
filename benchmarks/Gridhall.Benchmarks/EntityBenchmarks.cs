using BenchmarkDotNet.Attributes;
using Gridhall.Entities;
using Gridhall.Game;

namespace Gridhall.Benchmarks;

/// <summary>What the entity framework costs in a frame, on the game's own components. None of these should allocate.</summary>
[MemoryDiagnoser]
public class EntityBenchmarks
{
    readonly Contexts contexts = new();
    readonly Feature idleRules;
    readonly Feature events;
    readonly Feature cleanup;

    public EntityBenchmarks()
    {
        // Event systems stand in for rules because each is a class of its own, which keeps the calls from being inlined.
        var quiet = new Contexts();
        var rules = Enumerable.Range(0, 7)
            .SelectMany(_ => new CoreEventSystems(quiet).Systems.Concat(new GameEventSystems(quiet).Systems));
        idleRules = new(rules.Take(1000));

        events = new CoreEventSystems(contexts);
        cleanup = new GameCleanupSystems(contexts);
        contexts.core.CreateEntity().AddAnyGoldListener(new Purse());
        contexts.game.EntityCreated += entity => entity.AddId(entity.creationIndex);
        for (var i = 0; i < 300; i++)
            contexts.game.CreateEntity();
    }

    [Benchmark]
    public void PassOverAThousandUntriggeredRules() => idleRules.Execute();

    [Benchmark]
    public void ReplaceAUnique() => contexts.game.ReplaceMyDeltaTime(0.016f);

    [Benchmark]
    public void CreateAndDestroyAnEntity() => contexts.game.CreateEntity().Destroy();

    [Benchmark]
    public void ReplaceAndTellAListener()
    {
        contexts.core.ReplaceGold(100);
        events.Execute();
    }

    [Benchmark]
    public void MakeARequestAndCleanUp()
    {
        contexts.game.CreateEntity().AddChangeGold(5);
        cleanup.Cleanup();
    }

    sealed class Purse : IAnyGoldListener
    {
        public void OnAnyGold(CoreEntity entity, int value) { }
    }
}
