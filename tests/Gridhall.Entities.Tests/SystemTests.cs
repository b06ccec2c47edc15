/*
 * Checks when reactive rules, features, gates and cleanup systems run and which entities they get.
 * A Rule collects entities through its triggers from the moment it is built, and Execute hands
 * over what was collected and then forgets it. The tests change entities, execute a rule or the
 * root feature, and read the entities in Seen or the pass counters. Much depends on the order of
 * members: a change reaches rules further on in the same pass, and those before it in the next.
 */
namespace Gridhall.Entities.Tests;

public sealed class SystemTests
{
    readonly Contexts contexts = new();

    FarmContext Farm => contexts.farm;

    [Fact]
    public void ARuleGetsEachEntityOnceInOrderOfFirstFiring()
    {
        var (cow, calf, bull) = (Farm.CreateEntity(), Farm.CreateEntity(), Farm.CreateEntity());
        bull.AddWeight(900);
        cow.isFed = true;
        // The rule is built after bull got its weight and cow was fed, so neither of those changes
        // counts.
        var rule = new Rule(Farm, FarmMatcher.Weight, FarmMatcher.Fed.Removed());

        calf.AddWeight(1);
        cow.isFed = false;
        // A second firing before the rule runs neither adds calf again nor moves it. Bull fires
        // last, and even a replacement by the equal value 900 counts.
        calf.ReplaceWeight(2);
        bull.ReplaceWeight(900);
        rule.Execute();
        rule.Execute();

        Assert.Equal([calf, cow, bull], rule.Seen);
    }

    [Fact]
    public void AReplacementSetsOffTheRulesOnItsRemovalAndOnItsAdditionWhetherOrNotAnIndexHearsItsGroup()
    {
        // Both components are in place before the rules exist, so what fires below can come only
        // from the replacements. Grazing has indices and Weight has none, and the two must behave
        // alike.
        var cow = Farm.CreateEntity();
        cow.AddWeight(1);
        cow.AddGrazing(1, 1);
        Trigger<FarmEntity>[] triggers =
            [FarmMatcher.Weight.Removed(), FarmMatcher.Weight, FarmMatcher.Grazing.Removed(), FarmMatcher.Grazing];
        var rules = triggers.Select(trigger => new Rule(Farm, trigger)).ToList();

        cow.ReplaceWeight(2);
        cow.ReplaceGrazing(2, 1);
        rules.ForEach(rule => rule.Execute());

        Assert.All(rules, rule => Assert.Equal([cow], rule.Seen));
        Assert.Equal([cow], Farm.GetEntitiesWithGrazingHerd(2));
    }

    [Fact]
    public void ADestroyedEntityIsKeptUntilTheRuleRunsAndTheFilterDecides()
    {
        // Added() hands over the entity whatever became of it. The plain matcher also asks whether
        // the entity still matches when the rule runs, and a destroyed one no longer does.
        var trusting = new Rule(Farm, FarmMatcher.Sold.Added());
        var wary = new Rule(Farm, FarmMatcher.Sold);
        var cow = Farm.CreateEntity();
        cow.isSold = true;
        cow.Destroy();
        // While the rules still hold the destroyed cow it must not be reused for a new entity.
        // After both have run it is free, and the last line gets the same object back.
        Assert.NotSame(cow, Farm.CreateEntity());

        new Feature(trusting, wary).Execute();

        Assert.Equal([cow], trusting.Seen);
        Assert.Empty(wary.Seen);
        Assert.Same(cow, Farm.CreateEntity());
    }

    [Fact]
    public void AChangeReachesLaterRulesInThisPassAndTheOthersInTheNext()
    {
        var earlier = new Rule(Farm, FarmMatcher.Weight);
        // The action sets off one of the rule's own triggers, so the rule has work again in each
        // following pass.
        var fattening = new Rule(Farm, FarmMatcher.Fed, FarmMatcher.Weight) { Action = cow => cow.ReplaceWeight(1) };
        var later = new Rule(Farm, FarmMatcher.Weight);
        var root = new Feature("Root", earlier, new Feature(fattening), later);
        Farm.CreateEntity().isFed = true;

        root.Execute();
        // The cow has no weight at first, so earlier finds nothing. Fattening then adds the
        // weight, and later sees it in the same pass.
        Assert.Equal((0, 1, 1), (earlier.Seen.Count, fattening.Seen.Count, later.Seen.Count));

        root.Execute();
        // Now earlier gets the weight from the first pass. Fattening gets the cow again through
        // its own change and replaces the weight once more, which later sees.
        Assert.Equal((1, 2, 2), (earlier.Seen.Count, fattening.Seen.Count, later.Seen.Count));
    }

    [Fact]
    public void ARuleTakenIntoASecondFeatureRunsFromEitherWhenItHasWork()
    {
        var rule = new Rule(Farm, FarmMatcher.Weight);
        // Both features hold the same rule object, the second by way of another feature's list.
        // Whichever runs first takes the work, and the other must then find none.
        var (first, second) = (new Feature(rule), new Feature(new Feature(rule).Systems));
        var cow = Farm.CreateEntity();

        cow.AddWeight(1);
        second.Execute();
        first.Execute();
        cow.ReplaceWeight(2);
        first.Execute();
        second.Execute();

        Assert.Equal([cow, cow], rule.Seen);
    }

    [Fact]
    public void AmongManyMembersAndNestedFeaturesOnlyWorkRunsAndLaterWorkRunsInTheSamePass()
    {
        // More members than one word of marks holds, with the working ones far apart and some nested.
        var idle = Enumerable.Range(0, 80).Select(_ => new Rule(Farm, FarmMatcher.Sold)).ToList();
        var early = new Rule(Farm, FarmMatcher.Weight);
        var late = new Rule(Farm, FarmMatcher.Weight);
        var feeding = new Rule(Farm, FarmMatcher.Fed) { Action = cow => cow.ReplaceWeight(cow.weight.value + 1) };
        var (gate, tally) = (new Gate(idle[79]), new Tally());
        var root = new Feature(
        [
            .. idle[..3], early, .. idle[3..58], new Feature([.. idle[58..66], tally]), feeding, .. idle[66..75], new Feature(new Feature(late)),
            .. idle[75..79], gate,
        ]);
        var cow = Farm.CreateEntity();
        cow.AddWeight(0);
        // This pass uses up the added weight in early and late, whose lists are then cleared. It
        // is also the first of the four passes counted at the end.
        root.Execute();
        early.Seen.Clear();
        late.Seen.Clear();

        cow.isFed = true;
        root.Execute();
        // Feeding replaces the weight after early had its turn and before late has its own, so
        // early gets the cow only in the next pass.
        Assert.Equal((0, 1, 1), (early.Seen.Count, feeding.Seen.Count, late.Seen.Count));
        root.Execute();
        Assert.Equal((1, 1, 1), (early.Seen.Count, feeding.Seen.Count, late.Seen.Count));

        cow.isSold = true;
        root.Execute();
        // The idle rules include the one inside the gate and those in the nested feature. Gate and
        // Tally were called in all four passes, although the rules around them mostly had nothing
        // to do.
        Assert.All(idle, rule => Assert.Equal([cow], rule.Seen));
        Assert.Equal((4, 4), (gate.Passes, tally.Passes));
    }

    [Fact]
    public void ANestedFeatureRunsItsRulesAlsoWhenCalledByItselfAndBelongsToOneParent()
    {
        // The parent runs the nested feature's rules from its own list; the nested one, called by itself, still runs them.
        var rule = new Rule(Farm, FarmMatcher.Fed);
        var nested = new Feature(rule);
        var root = new Feature(nested);
        var cow = Farm.CreateEntity();
        cow.isFed = true;
        nested.Execute();
        Assert.Equal([cow], rule.Seen);

        // Fed must be removed and added again, since the trigger fires on the change and not on
        // the state. The second call of root then finds nothing left.
        cow.isFed = false;
        cow.isFed = true;
        root.Execute();
        root.Execute();
        Assert.Equal([cow, cow], rule.Seen);

        // Once root has taken it in, the nested feature can neither join a second parent nor take
        // new members.
        Assert.Throws<EntityException>(() => new Feature(nested));
        Assert.Throws<EntityException>(() => nested.Add(new Rule(Farm, FarmMatcher.Sold)));
    }

    [Fact]
    public void AGateDecidesInEveryPassWhetherItsMembersRunAndLendsItsMembersToNoParent()
    {
        var rule = new Rule(Farm, FarmMatcher.Fed);
        var gate = new Gate(new Feature(rule)) { Open = false };
        var root = new Feature(new Feature(gate));
        var cow = Farm.CreateEntity();
        cow.isFed = true;
        root.Execute();
        root.Execute();
        // The closed gate is asked in both passes, and the cow that the rule has collected is kept
        // and not lost. The third pass, with the gate open, delivers it.
        Assert.Equal((2, 0), (gate.Passes, rule.Seen.Count));

        gate.Open = true;
        root.Execute();
        Assert.Equal(3, gate.Passes);
        Assert.Equal([cow], rule.Seen);
    }

    [Fact]
    public void ARuleOfAnotherContextCanResetThisOneInTheMiddleOfAPass()
    {
        // The root is created empty because ResetFarm needs it as an argument and is itself the
        // root's first member.
        var root = new Feature();
        var rule = new Rule(Farm, FarmMatcher.Fed.AddedOrRemoved());
        var reset = new ResetFarm(contexts, root);
        root.Add(reset);
        root.Add(new Feature(rule));
        Farm.CreateEntity().isFed = true;
        contexts.market.CreateEntity().AddWeight(1);
        contexts.market.CreateEntity().AddWeight(2);

        root.Execute();
        // Two market entities make one batch, so React runs once. It resets the farm before the
        // later rule has its turn, and what that rule had collected is gone.
        Assert.Equal(1, reset.Runs);
        Assert.Empty(rule.Seen);

        Farm.CreateEntity().isFed = true;
        root.Execute();
        // The creation index starts again at 0 after the reset. That the rule sees the new entity
        // shows that it is collecting again after Activate.
        Assert.Equal(0, Assert.Single(rule.Seen).creationIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARuleThatThrowsDropsItsBatchAndHoldsNothing(bool inFilter)
    {
        // With inFilter the exception comes from the filter at the second entity, index 1, after
        // the first was accepted. Otherwise the filter passes both and the action throws at the
        // first.
        var rule = new Rule(Farm, FarmMatcher.Fed)
        {
            Accepts = cow => inFilter && cow.creationIndex == 1 ? throw new FormatException() : true,
            Action = _ => throw new FormatException(),
        };
        Farm.CreateEntity().isFed = true;
        Farm.CreateEntity().isFed = true;

        Assert.Throws<FormatException>(rule.Execute);

        // Neither call may throw: the failed batch is gone, so the rule has nothing to react to,
        // and the farm can be reset.
        rule.Execute();
        Farm.Reset();
    }

    [Fact]
    public void CleanupRunsInTheDeclaredOrderAndSparesWhatItOnlyClears()
    {
        var cleanup = new FarmCleanupSystems(contexts);
        var (cleared, twiceDoomed, sold) = (Farm.CreateEntity(), Farm.CreateEntity(), Farm.CreateEntity());
        cleared.isSeasonChanged = true;
        // The first system, with order 1, destroys this entity because it is sold. The two that
        // follow must then cope with an entity that also had their components.
        twiceDoomed.isSeasonChanged = twiceDoomed.isSold = twiceDoomed.isEscaped = true;
        sold.isSold = true;

        new Feature(cleanup).Cleanup();

        Assert.Equal([cleared], Farm.Entities);
        Assert.False(cleared.isSeasonChanged);
        Assert.Equal(
            ["DestroySoldFarmSystem", "RemoveSeasonChangedFarmSystem", "DestroyEscapedFarmSystem"],
            cleanup.Systems.Select(system => system.GetType().Name));
    }

    /// <summary>
    /// A rule whose filter and action a test can supply. The defaults accept any entity and do
    /// nothing beyond recording it.
    /// </summary>
    sealed class Rule(FarmContext farm, params Trigger<FarmEntity>[] triggers) : PerEntitySystem<FarmEntity>(farm, triggers)
    {
        public List<FarmEntity> Seen { get; } = [];

        public Predicate<FarmEntity> Accepts { get; init; } = _ => true;

        public Action<FarmEntity>? Action { get; init; }

        protected override bool Filter(FarmEntity entity) => Accepts(entity);

        protected override void React(FarmEntity entity)
        {
            // Recorded before the action runs, so an entity whose action throws is still listed.
            Seen.Add(entity);
            Action?.Invoke(entity);
        }
    }

    /// <summary>A system of its own kind, which counts the passes.</summary>
    sealed class Tally : IExecuteSystem
    {
        public int Passes { get; private set; }

        public void Execute() => Passes++;
    }

    /// <summary>A gate that counts the passes, whether or not its member has work.</summary>
    sealed class Gate(ISystem member) : GatedFeature("Gate", member)
    {
        public int Passes { get; private set; }

        public bool Open { get; set; } = true;

        /// <summary>
        /// A feature asks this once in each pass that reaches the gate, which makes it the place to
        /// count passes.
        /// </summary>
        protected override bool IsOpen()
        {
            Passes++;
            return Open;
        }
    }

    /// <summary>
    /// Reacts to a weight in the market context by resetting the farm, while the root that contains
    /// it is in the middle of a pass.
    /// </summary>
    sealed class ResetFarm(Contexts contexts, Feature root) : PerBatchSystem<MarketEntity>(contexts.market, MarketMatcher.Weight)
    {
        public int Runs { get; private set; }

        protected override void React()
        {
            Runs++;
            // The root is deactivated before the reset and activated after it, so its rules drop
            // what they collected from the old entities and then collect from the new ones.
            root.Deactivate();
            contexts.farm.Reset();
            root.Activate();
        }
    }
}
