namespace Gridhall.Game.Match;

/// <summary>Publishes the entry fee.</summary>
sealed class CreatePrizeOfOnlineMatchComponentSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override void React() => contexts.core.CreateEntity().AddCostOfOnlineMatch(contexts.Balance.costForOnlineMatch);
}

/// <summary>Tests the gold against the fee when a search is about to start.</summary>
sealed class ValidateMatchMakingSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MatchMakingClicked, GameMatcher.FindMatchAgain)
{
    protected override void React() => contexts.game.isvalidateMatchMaking = contexts.CanAffordMatch;
}

/// <summary>Tests the gold against the fee when the match button is pressed.</summary>
sealed class ValidateMatchMakingWithMachMakingUiClickedSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.MatchMakingUiClicked)
{
    protected override void React() => contexts.game.isvalidateMatchMaking = contexts.CanAffordMatch;
}

/// <summary>Answers a request for a match with an error if the player cannot pay for it.</summary>
abstract class CheckGoldSystem<TEntity>(Contexts contexts, Context<TEntity> context, params Trigger<TEntity>[] requests)
    : PerBatchSystem<TEntity>(context, requests) where TEntity : Entity, new()
{
    protected override bool Filter(TEntity request) => !contexts.CanAffordMatch;

    protected override void React() => contexts.game.CreateEntity().isMatchMakingNotEnoghGoldError = true;
}

sealed class CreateMatchMakingNotEnoghGoldErrorSystem(Contexts contexts)
    : CheckGoldSystem<GameEntity>(contexts, contexts.game, GameMatcher.MatchMakingClicked, GameMatcher.FindMatchAgain);

sealed class CreateMatchMakingNotEnoghGoldErrorWithMatchMakingUiClickedSystem(Contexts contexts)
    : CheckGoldSystem<InputEntity>(contexts, contexts.input, InputMatcher.MatchMakingUiClicked);

/// <summary>Answers a request for a match with an error if there is no connection.</summary>
abstract class CheckInternetSystem<TEntity>(Contexts contexts, Context<TEntity> context, Trigger<TEntity> request)
    : PerBatchSystem<TEntity>(context, request) where TEntity : Entity, new()
{
    protected override bool Filter(TEntity entity) => !contexts.core.isInternetAvailable;

    protected override void React() => contexts.game.CreateEntity().isMatchMakingInternetError = true;
}

sealed class CheckInternetAfterMatchMakingClickedSystem(Contexts contexts)
    : CheckInternetSystem<InputEntity>(contexts, contexts.input, InputMatcher.MatchMakingUiClicked);

sealed class CheckInternetAfterFindMatchAgainSystem(Contexts contexts)
    : CheckInternetSystem<GameEntity>(contexts, contexts.game, GameMatcher.FindMatchAgain);

/// <summary>Says that a match needs the connection.</summary>
sealed class ShowMatchMakingInternetErrorSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MatchMakingInternetError)
{
    protected override void React() => contexts.Pages.Show("MatchMakingInternetError");
}
