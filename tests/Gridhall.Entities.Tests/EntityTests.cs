/*
 * Checks how contexts create, number, destroy and reuse entities, and how components are added,
 * recycled and kept unique. The farm context is new for each test, so its numbering starts at 0.
 * Two kinds of reuse matter throughout: a component taken off an entity is handed to a later one,
 * and a destroyed entity comes back once its last holder has released it.
 */
namespace Gridhall.Entities.Tests;

public sealed class EntityTests
{
    readonly FarmContext farm = new Contexts().farm;

    [Fact]
    public void ComponentsAreNumberedByClassNameIgnoringCase()
    {
        // The order is that of the class names with their ending: SeasonChangedComponent sorts
        // before SeasonComponent, as "h" comes before "o", though the short names alone would sort
        // the other way.
        string[] expected =
        [
            "AnyAwakeListener", "AnyAwakeRemovedListener", "Awake", "Escaped", "FarmAnyWeightListener", "Fed", "FedListener",
            "FedRemovedListener", "Grazing", "heavyRain", "SeasonChanged", "Season", "Sold", "Tag", "Weight",
        ];

        Assert.Equal(expected, FarmComponentsLookup.componentNames);
        Assert.Equal(typeof(SeasonComponent), FarmComponentsLookup.componentTypes[FarmComponentsLookup.Season]);
        Assert.Equal(["MarketAnyWeightListener", "Weight"], MarketComponentsLookup.componentNames);
    }

    [Fact]
    public void MisuseFailsAndChangesNothing()
    {
        var cow = farm.CreateEntity();
        cow.AddWeight(500);
        var gone = farm.CreateEntity();
        gone.Destroy();

        // The last misuse fails at its second Retain: the first is allowed, but the same holder
        // may not retain twice.
        Action[] misuses =
        [
            () => cow.AddWeight(1), () => _ = cow.tag, cow.RemoveTag, () => cow.Release(this),
            () => gone.AddWeight(1), () => gone.ReplaceWeight(1), () => gone.isFed = true, gone.Destroy,
            () => { cow.Retain(this); cow.Retain(this); },
        ];

        Assert.All(misuses, misuse => Assert.Throws<EntityException>(misuse));
        Assert.Equal(500, cow.weight.value);
    }

    [Fact]
    public void AReplacedComponentIsRecycledWithEveryFieldOverwritten()
    {
        var cow = farm.CreateEntity();
        cow.ReplaceGrazing(1, 2);
        var first = cow.grazing;
        cow.ReplaceGrazing(3, 4);
        var calf = farm.CreateEntity();
        calf.AddGrazing(5, 6);

        // The second replace spared the first component, and the calf was given it. The cow must
        // by then hold another one, or it would read 5 and 6 below.
        Assert.Same(first, calf.grazing);
        Assert.Equal((3, 4, 5, 6), (cow.grazing.herd, cow.grazing.meadow, calf.grazing.herd, calf.grazing.meadow));
    }

    [Fact]
    public void AnEntityOfAWideContextKnowsEachOfItsComponents()
    {
        var wide = new Wide(Entity.MaxComponents).CreateEntity();
        // 63 and 64 lie on either side of the edge of a 64-bit word, where a slip in a bit mask
        // would show.
        int[] held = [0, 63, 64, 200, Entity.MaxComponents - 1];
        foreach (var index in held)
            wide.AddComponent(index, new Fed());
        wide.RemoveComponent(64);
        // Replacing a component that is absent adds it, so 65 is expected below.
        wide.ReplaceComponent(65, new Fed());

        int[] present = [0, 63, 65, 200, Entity.MaxComponents - 1];
        Assert.Equal(present, Enumerable.Range(0, Entity.MaxComponents).Where(wide.HasComponent));
        Assert.Throws<EntityException>(() => new Wide(Entity.MaxComponents + 1));
    }

    /// <summary>
    /// A context of a chosen width with made-up component names. The tests may put a Fed at any
    /// index, as the index alone counts here.
    /// </summary>
    sealed class Wide(int components) : Context<FarmEntity>("Wide", [.. Enumerable.Range(0, components).Select(i => $"C{i}")]);

    [Fact]
    public void EachSpareComponentIsGivenOutOnce()
    {
        var herd = Enumerable.Range(0, 3).Select(_ => farm.CreateEntity()).ToList();
        herd.ForEach(cow => cow.AddGrazing(1, 1));
        var grazings = herd.Select(cow => cow.grazing).ToList();
        herd.ForEach(cow => cow.RemoveGrazing());

        // Four entities ask while three spares exist, so one must get a new component. ToList
        // matters: the result is read twice, and a lazy query would create four more entities each
        // time.
        var given = Enumerable.Range(0, 4).Select(_ => farm.CreateEntity()).Select(cow =>
        {
            cow.AddGrazing(2, 2);
            return cow.grazing;
        }).ToList();

        Assert.Equal(4, given.Distinct().Count());
        Assert.Equal(3, given.Intersect(grazings).Count());
    }

    [Fact]
    public void ADestroyedEntityIsReusedOnlyOnceNothingHoldsIt()
    {
        var cow = farm.CreateEntity();
        cow.isFed = true;
        cow.Retain(this);
        cow.Destroy();

        // Destroy takes effect at once, even while the entity is held; only its reuse has to wait.
        Assert.False(cow.IsAlive || cow.isFed);
        Assert.NotSame(cow, farm.CreateEntity());

        cow.Release(this);

        Assert.Same(cow, farm.CreateEntity());
        // The cow was 0 and the entity created meanwhile 1, so the reused cow gets the new number
        // 2.
        Assert.Equal((true, 2), (cow.IsAlive, cow.creationIndex));
    }

    [Fact]
    public void ResetRestartsTheNumberingUnlessAnEntityIsHeld()
    {
        farm.EntityCreated += entity => entity.AddTag($"#{entity.creationIndex}");
        var held = farm.CreateEntity();
        held.Retain("the vet");
        farm.CreateEntity();

        // The failed reset has still destroyed the entities, but the numbering goes on: 0 and 1
        // are used, so the next is 2.
        Assert.Contains("the vet", Assert.Throws<EntityException>(farm.Reset).Message);
        Assert.Empty(farm.Entities);
        Assert.Equal("#2", farm.CreateEntity().tag.value);

        held.Release("the vet");
        farm.Reset();

        // The tag shows that the numbering restarted at 0 and that the EntityCreated handler
        // outlived the reset.
        Assert.Same(farm.CreateEntity(), farm.GetEntityWithTag("#0"));
    }

    [Fact]
    public void UniqueDataIsSetOnceAndReplacedOnItsHolder()
    {
        Assert.Throws<EntityException>(() => farm.season);
        var holder = farm.SetSeason("spring");

        Assert.Equal(
            "Could not set Season!\nFarm already has an entity with SeasonComponent!\n"
            + "You should check if the context already has a seasonEntity before setting it or use context.ReplaceSeason().",
            Assert.Throws<EntityException>(() => farm.SetSeason("winter")).Message);

        // Replacing keeps the same entity as holder, whereas removing through the context destroys
        // it.
        farm.ReplaceSeason("summer");
        Assert.Equal([holder], farm.Entities);
        Assert.Equal("summer", farm.season.name);

        farm.RemoveSeason();
        Assert.False(holder.IsAlive || farm.hasSeason);
    }

    [Fact]
    public void ClearingAUniqueFlagDestroysItsHolderOnlyThroughTheContext()
    {
        farm.isheavyRain = true;
        // Setting the flag again must not create a second holder.
        farm.isheavyRain = true;
        var holder = Assert.Single(farm.Entities);

        // Cleared on the entity itself, the flag goes and the entity stays. The context then finds
        // no holder, so clearing it there does nothing.
        holder.isheavyRain = false;
        farm.isheavyRain = false;
        Assert.True(holder.IsAlive);

        holder.isheavyRain = true;
        farm.isheavyRain = false;
        Assert.False(holder.IsAlive);
    }

    [Fact]
    public void ASecondHolderOfAUniqueIsNoticedOnlyWhenTheContextIsAsked()
    {
        farm.isheavyRain = true;
        // Setting the flag on an entity bypasses the context's check, so the clash shows when the
        // context looks for its one holder.
        farm.CreateEntity().isheavyRain = true;

        Assert.Contains("AllOf(heavyRain)", Assert.Throws<EntityException>(() => farm.heavyRainEntity).Message);
    }

    [Fact]
    public async Task EachFlowOfControlHasItsOwnSharedContexts()
    {
        // The barrier lets neither flow read before both have written. Without it one could finish
        // before the other began, and a value shared by both would go unnoticed.
        using var bothSet = new Barrier(2);
        bool KeepsItsOwn()
        {
            var own = Contexts.sharedInstance = new();
            bothSet.SignalAndWait();
            return Contexts.sharedInstance == own;
        }

        Assert.DoesNotContain(false, await Task.WhenAll(Task.Run(KeepsItsOwn), Task.Run(KeepsItsOwn)));
    }
}
