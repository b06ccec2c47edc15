/*
 * Checks which listeners hear of a component change, when, and with what value. Listeners are
 * registered on entities, and changes made between passes are gathered until the event systems
 * execute. Pass runs the systems once and returns what the Ears wrote to the shared list. The
 * lines name entities by creation index: the cow is 0, the calf 1 and the farmer 2.
 */
namespace Gridhall.Entities.Tests;

public sealed class EventTests
{
    readonly Contexts contexts = new();
    readonly List<string> heard = [];
    readonly Feature events;
    readonly FarmEntity cow, calf, farmer;

    public EventTests()
    {
        events = new(new FarmEventSystems(contexts), new MarketEventSystems(contexts));
        (cow, calf, farmer) = (contexts.farm.CreateEntity(), contexts.farm.CreateEntity(), contexts.farm.CreateEntity());
    }

    /// <summary>
    /// Tests below rely on this order: a change made while Fed is delivered is too late for
    /// AnyAwakeRemoved but in time for FarmAnyWeight.
    /// </summary>
    [Fact]
    public void EventsRunByPriorityThenComponentNameThenAddedBeforeRemoved() =>
        Assert.Equal(
            ["AnyAwakeRemoved", "Fed", "FedRemoved", "FarmAnyWeight", "AnyAwake"],
            new FarmEventSystems(contexts).Systems.Select(system => system.GetType().Name.Replace("EventSystem", "")));

    [Fact]
    public void EveryListenerHearsEachEntityOnceWithItsLatestValue()
    {
        farmer.AddFarmAnyWeightListener(new Ear("a", heard));
        calf.AddFarmAnyWeightListener(new Ear("c", heard));
        farmer.AddFarmAnyWeightListener(new Ear("b", heard));
        calf.AddWeight(1);
        cow.AddWeight(2);
        calf.ReplaceWeight(3);
        // A weight in the market context must not reach listeners of the farm.
        contexts.market.CreateEntity().AddWeight(4);

        // The calf changed first and is told first, once, with its last value 3. The farmer's two
        // listeners come together, though c was registered between them.
        Assert.Equal(
            ["a: 1 weighs 3", "b: 1 weighs 3", "c: 1 weighs 3", "a: 0 weighs 2", "b: 0 weighs 2", "c: 0 weighs 2"], Pass());
        Assert.Empty(Pass());
    }

    [Fact]
    public void ASelfListenerHearsOnlyWhereItsOwnEntityEndedUp()
    {
        var ear = new Ear("a", heard);
        cow.AddFedListener(ear);
        cow.AddFedRemovedListener(ear);

        // The ear is registered on the cow alone, so it does not hear of the calf.
        cow.isFed = calf.isFed = true;
        Assert.Equal(["a: 0 fed"], Pass());

        cow.isFed = true;
        Assert.Empty(Pass());

        // Off and on again within one pass is heard as fed, where the cow ended up, and not as
        // hungry.
        cow.isFed = false;
        cow.isFed = true;
        Assert.Equal(["a: 0 fed"], Pass());

        cow.isFed = calf.isFed = false;
        Assert.Equal(["a: 0 hungry"], Pass());
    }

    [Fact]
    public void OnlyAnyRemovedListenersHearOfADestroyedEntity()
    {
        var ear = new Ear("a", heard);
        farmer.AddAnyAwakeRemovedListener(ear);
        farmer.AddFarmAnyWeightListener(ear);
        cow.AddFedRemovedListener(ear);
        cow.isAwake = cow.isFed = true;
        cow.AddWeight(1);

        // Destroying the cow removes its components, its own listener among them, so "hungry" has
        // nobody to hear it. The weight is gone before it could be told.
        cow.Destroy();

        Assert.Equal(["a: 0 asleep"], Pass());
    }

    [Fact]
    public void AListenersChangeIsDeliveredInThisPassOnlyByALaterSystem()
    {
        var ear = new Ear("a", heard);
        cow.isAwake = true;
        // The waking system has already run when this ear is called, so "asleep" waits for the
        // next pass, while the weight is still delivered in this one.
        cow.AddFedListener(new Ear("b", heard, () =>
        {
            cow.isAwake = false;
            cow.AddWeight(5);
        }));
        farmer.AddAnyAwakeRemovedListener(ear);
        farmer.AddFarmAnyWeightListener(ear);
        cow.isFed = true;

        Assert.Equal(["b: 0 fed", "a: 0 weighs 5"], Pass());
        Assert.Equal(["a: 0 asleep"], Pass());
    }

    [Fact]
    public void ADeliveryIsNotDisturbedByWhatItsListenersDo()
    {
        var leaving = new Ear("leaving", heard);
        var bystander = contexts.farm.CreateEntity();
        farmer.AddFarmAnyWeightListener(new Ear("meddler", heard, () =>
        {
            farmer.RemoveFarmAnyWeightListener(leaving);
            farmer.AddFarmAnyWeightListener(new Ear("late", heard));
            // Two replaces are needed: the first spares the component being delivered, and the
            // second can refill it with 9. A delivery that read it again would then tell "leaving"
            // 9 instead of 1.
            cow.ReplaceWeight(8);
            cow.ReplaceWeight(9);
            calf.RemoveWeight();
            bystander.Destroy();
        }));
        farmer.AddFarmAnyWeightListener(leaving);
        bystander.AddFarmAnyWeightListener(new Ear("bystander", heard));
        cow.AddWeight(1);
        calf.AddWeight(2);

        // "leaving" is still called and "late" is not yet, as the listeners were fixed when the
        // delivery began. The calf has lost its weight and the bystander is destroyed, so neither
        // adds a line.
        Assert.Equal(["meddler: 0 weighs 1", "leaving: 0 weighs 1"], Pass());
    }

    [Fact]
    public void EachDeliveryHearsTheListenersAsTheyAreThen()
    {
        var (a, b, c) = (new Ear("a", heard), new Ear("b", heard), new Ear("c", heard));
        farmer.AddFarmAnyWeightListener(a);
        farmer.AddFarmAnyWeightListener(b);
        calf.AddFarmAnyWeightListener(c);
        cow.AddWeight(1);
        Assert.Equal(["a: 0 weighs 1", "b: 0 weighs 1", "c: 0 weighs 1"], Pass());

        // Another listener in the same place, then one fewer, then the same again.
        farmer.RemoveFarmAnyWeightListener(b);
        // The farmer has two listeners as before, so a list kept from the last pass and compared
        // by length alone would still call b. c is now on two entities and hears twice.
        farmer.AddFarmAnyWeightListener(c);
        cow.ReplaceWeight(2);
        Assert.Equal(["a: 0 weighs 2", "c: 0 weighs 2", "c: 0 weighs 2"], Pass());

        farmer.RemoveFarmAnyWeightListener(c);
        cow.ReplaceWeight(3);
        Assert.Equal(["a: 0 weighs 3", "c: 0 weighs 3"], Pass());
        cow.ReplaceWeight(4);
        Assert.Equal(["a: 0 weighs 4", "c: 0 weighs 4"], Pass());
    }

    [Fact]
    public void UnregisteringTakesOneEntryAndTheComponentGoesWithTheLast()
    {
        var ear = new Ear("a", heard);
        cow.AddFedListener(ear);
        // The same listener may be registered twice, and each removal takes one entry.
        cow.AddFedListener(ear);

        cow.RemoveFedListener(ear);
        Assert.Single(cow.fedListener.value);

        cow.RemoveFedListener(ear, removeComponentWhenEmpty: false);
        Assert.Empty(cow.fedListener.value);

        // No entry is left to take, but by default the call still removes the empty component.
        cow.RemoveFedListener(ear);
        Assert.False(cow.hasFedListener);
    }

    /// <summary>
    /// Returns the shared list and not a copy, so compare it before the next pass clears it.
    /// </summary>
    List<string> Pass()
    {
        heard.Clear();
        events.Execute();
        return heard;
    }

    sealed class Ear(string name, List<string> heard, Action? then = null)
        : IFarmAnyWeightListener, IFedListener, IFedRemovedListener, IAnyAwakeRemovedListener
    {
        public void OnAnyWeight(FarmEntity entity, int value) => Hear(entity, $"weighs {value}");

        public void OnFed(FarmEntity entity) => Hear(entity, "fed");

        public void OnFedRemoved(FarmEntity entity) => Hear(entity, "hungry");

        public void OnAnyAwakeRemoved(FarmEntity entity) => Hear(entity, "asleep");

        void Hear(FarmEntity entity, string what)
        {
            heard.Add($"{name}: {entity.creationIndex} {what}");
            // Runs at each call heard, after the ear's own line is written, so that line comes
            // ahead of what the action causes.
            then?.Invoke();
        }
    }
}
