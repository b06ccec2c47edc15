namespace Gridhall.Game.Solving;

/// <summary>The only writer of the balance. It stands after every rule that asks for a change.</summary>
sealed class CurrencyFeature(Contexts contexts) : Feature(
    "CurrencyFeature",
    new InitializeGoldSystem(contexts),
    new PayGoldInFlightOnStartSystem(contexts),
    new InitialGameFinishRewadForEasyAndMediumModeOnStartAppSystem(contexts),
    new CreatePriceOfAutoSolveAnswerComponentSystem(contexts),
    new LandGoldInFlightSystem(contexts),
    new ChangeGoldSystem(contexts),
    // In the pass of the change: by the next one, a reset or a quit may have come between.
    new SaveGoldSystem(contexts),
    new CreateChangeGoldWithAnimationWithVideoSuccesInGameSystem(contexts),
    new CreateChangeGoldWithAnimationWithVideoSuccesInGameFinishSystem(contexts),
    new CreateChangeGoldWithAnimationWithVideoSuccesInFreeCoinSystem(contexts),
    new ChangeGoldWithAnimationSystem(contexts),
    // Last, after every rule that owes or lands gold in flight.
    new SaveGoldInFlightSystem(contexts));
