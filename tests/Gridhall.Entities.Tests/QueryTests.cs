/*
 * Checks which entities groups, collectors and indices hold, and in what order, while components
 * are added, replaced and removed. Most tests take a live group for the matcher Hungry, change
 * cows made by Cow, and compare the group with the expected list. The farm context is a field, and
 * xUnit creates the class anew for each test, so no entities carry over.
 */
namespace Gridhall.Entities.Tests;

public sealed class QueryTests
{
    readonly FarmContext farm = new Contexts().farm;

    /// <summary>
    /// Matches a cow that has a weight and is not fed, so setting isFed takes it out of the group
    /// and clearing it puts it back.
    /// </summary>
    static Matcher<FarmEntity> Hungry => FarmMatcher.AllOf(FarmMatcher.Weight).NoneOf(FarmMatcher.Fed);

    [Fact]
    public void AGroupKeepsTheOrderOfJoiningThroughReplacements()
    {
        var (first, second, third) = (Cow(), Cow(), Cow());
        var hungry = farm.GetGroup(Hungry);
        var before = hungry.Snapshot();

        first.isFed = true;
        Assert.Equal([second, third], hungry.Snapshot().ToArray());

        first.isFed = false;
        // Replacing the weight leaves second in its place, whereas first left the group and joins
        // again at the end. The snapshot taken earlier still shows the three as they were.
        second.ReplaceWeight(2);
        Assert.Equal([second, third, first], hungry);
        Assert.Equal([first, second, third], before.ToArray());
    }

    [Fact]
    public void AGroupThatGrowsPastAShortListAndEmptiesAgainKnowsItsMembers()
    {
        // A set keeps its count and first member by itself, and a hash set beside its list once it is long.
        var hungry = farm.GetGroup(Hungry);
        // Twelve members are enough to pass the length at which the hash set comes in, and the
        // steps below bring the count down to zero and up again.
        var cows = Enumerable.Range(0, 12).Select(_ => Cow()).ToList();
        Assert.Equal(cows, hungry);

        cows[0].isFed = true;
        Assert.Equal((11, cows[1]), (hungry.Count, hungry[0]));
        Assert.False(hungry.Contains(cows[0]));
        foreach (var cow in cows[1..])
            cow.isFed = true;
        Assert.Equal((0, null), (hungry.Count, hungry.GetSingleEntity()));
        Assert.False(hungry.Contains(cows[1]));

        cows[5].isFed = false;
        Assert.Equal(cows[5], hungry.GetSingleEntity());
        Assert.True(hungry.Contains(cows[5]));
        Assert.False(hungry.Contains(cows[6]));
        cows[6].isFed = false;
        Assert.True(hungry.Contains(cows[5]) && hungry.Contains(cows[6]));
        cows[5].isFed = true;
        Assert.Equal(cows[6], hungry.GetSingleEntity());
        // This cow is already unfed, so setting the same value must not add it a second time.
        cows[6].isFed = false;
        Assert.Equal([cows[6]], hungry);
        // Unfeeding a second cow makes two members. GetSingleEntity gives null for none and the
        // entity for one, but throws for more.
        Assert.Throws<EntityException>(() => { cows[7].isFed = false; return hungry.GetSingleEntity(); });
    }

    [Fact]
    public void AGroupKeepsItsOrderWhereverAMemberLeavesIt()
    {
        // A set keeps its first few members in itself and the rest in an array: the followers of one that leaves move up a
        // place, across from the array into the set, and one that joins goes to the end.
        var hungry = farm.GetGroup(Hungry);
        // Tries each leaving place in groups of one to ten members, so the gap falls at the start,
        // in the middle and at the end, on both sides of the border between set and array.
        for (var size = 1; size <= 10; size++)
        {
            for (var place = 0; place < size; place++)
            {
                var cows = Enumerable.Range(0, size).Select(_ => Cow()).ToList();
                cows[place].isFed = true;
                var rest = cows.Where((_, at) => at != place).ToList();

                Assert.Equal(rest, hungry);
                Assert.Equal(rest, Enumerable.Range(0, hungry.Count).Select(at => hungry[at]));
                Assert.Equal(cows.Select(cow => cow != cows[place]), cows.Select(hungry.Contains));

                cows[place].isFed = false;
                Assert.Equal([.. rest, cows[place]], hungry.Snapshot().ToArray());
                // Destroying the cows empties the shared group, so the next round starts from
                // nothing.
                cows.ForEach(cow => cow.Destroy());
                Assert.Empty(hungry);
            }
        }
    }

    [Fact]
    public void AWalkOverAGroupThatChangesStopsAndOneOverItsSnapshotGoesOn()
    {
        var cows = Enumerable.Range(0, 4).Select(_ => Cow()).ToList();
        var hungry = farm.GetGroup(Hungry);

        // Feeding the first cow takes it out of the group during the walk, so the next step of the
        // enumerator throws. That is why cows 1 to 3 are still members afterwards.
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var cow in hungry)
                cow.isFed = true;
        });
        Assert.Equal(cows[1..], hungry);

        foreach (var cow in hungry.Snapshot())
            cow.isFed = true;
        Assert.Empty(hungry);
        Assert.Throws<ArgumentOutOfRangeException>(() => hungry[0]);
    }

    [Fact]
    public void EqualMatchersShareAGroupAndNarrowingLeavesTheOriginalAlone()
    {
        var either = FarmMatcher.AnyOf(FarmMatcher.Fed, FarmMatcher.Awake);
        // The components are given here by index and in reverse order, and the matcher must still
        // count as equal.
        var sameByIndex = FarmMatcher.AnyOf(FarmComponentsLookup.Awake, FarmComponentsLookup.Fed);

        Assert.Same(farm.GetGroup(either), farm.GetGroup(sameByIndex));
        Assert.NotSame(farm.GetGroup(either), farm.GetGroup(FarmMatcher.AllOf(FarmMatcher.Fed, FarmMatcher.Awake)));
        // NoneOf returns a new matcher. If it changed FarmMatcher.Weight itself, the text checked
        // next would name Fed as well.
        Assert.Same(farm.GetGroup(Hungry), farm.GetGroup(FarmMatcher.Weight.NoneOf(FarmMatcher.Fed)));
        Assert.Equal("AllOf(Weight)", FarmMatcher.Weight.ToString());
        Assert.Throws<EntityException>(() => FarmMatcher.AllOf(either));
    }

    [Fact]
    public void AnAnyOfGroupKeepsAnEntityUntilTheLastComponentGoes()
    {
        var either = farm.GetGroup(FarmMatcher.AnyOf(FarmMatcher.Fed, FarmMatcher.Awake));
        var cow = Cow();
        cow.isFed = cow.isAwake = true;

        cow.isFed = false;
        Assert.Equal([cow], either);

        cow.isAwake = false;
        Assert.Empty(either);
    }

    [Fact]
    public void AnEntityDoesNotJoinAGroupOnItsWayToDestruction()
    {
        var cow = Cow();
        cow.isFed = true;
        // The cow has a weight and is fed. If destruction took Fed off first and told the groups,
        // the cow would match Hungry for a moment and be collected.
        var becameHungry = new Collector<FarmEntity>(farm, Hungry);

        cow.Destroy();

        Assert.Empty(becameHungry.Entities);
    }

    [Fact]
    public void IndicesFollowReplacementAndDestruction()
    {
        var (cow, calf) = (Cow(), Cow());
        // Taken while the herd is still empty, and checked again after the changes, so the result
        // must be a live view and not a copy.
        var secondHerd = farm.GetEntitiesWithGrazingHerd(2);
        cow.AddGrazing(1, 7);
        calf.AddGrazing(2, 7);
        cow.AddTag("old");

        // The cow moves from herd 1 to 2 and from meadow 7 to 8. It comes after calf in herd 2
        // because calf joined that herd earlier.
        cow.ReplaceGrazing(2, 8);
        cow.ReplaceTag("new");

        Assert.Equal([calf, cow], secondHerd);
        Assert.Empty(farm.GetEntitiesWithGrazingHerd(1));
        Assert.Equal([calf], farm.GetEntitiesWithGrazingMeadow(7));
        Assert.Equal((null, cow), (farm.GetEntityWithTag("old"), farm.GetEntityWithTag("new")));

        farm.Reset();

        Assert.Empty(secondHerd);
        Assert.Null(farm.GetEntityWithTag("new"));
    }

    [Fact]
    public void APrimaryKeyStaysWithItsFirstEntity()
    {
        var (cow, impostor) = (Cow(), Cow());
        cow.AddTag("Daisy");

        Assert.Throws<EntityException>(() => impostor.AddTag("Daisy"));
        // The refused entity never owned the key, so its destruction must not remove the entry
        // that leads to cow.
        impostor.Destroy();

        Assert.Same(cow, farm.GetEntityWithTag("Daisy"));
    }

    FarmEntity Cow()
    {
        var cow = farm.CreateEntity();
        cow.AddWeight(1);
        return cow;
    }
}
