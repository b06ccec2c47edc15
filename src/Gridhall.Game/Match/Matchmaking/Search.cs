namespace Gridhall.Game.Match;

/// <summary>Starts the search if there is a connection, unless it is running already.</summary>
abstract class StartSearchSystem<TEntity>(Contexts contexts, Context<TEntity> context, Trigger<TEntity> trigger)
    : PerBatchSystem<TEntity>(context, trigger) where TEntity : Entity, new()
{
    protected Contexts Contexts => contexts;

    protected virtual bool Applies => true;

    protected override bool Filter(TEntity entity) => contexts.core.isInternetAvailable && Applies;

    protected override void React() => contexts.game.isMatchMaking = true;
}

sealed class CreateMatchMakingWithFindMatchAgainSystem(Contexts contexts)
    : StartSearchSystem<GameEntity>(contexts, contexts.game, GameMatcher.FindMatchAgain)
{
    // Without the fee the match that the bot would find charges it all the same.
    protected override bool Applies => Contexts.CanAffordMatch;
}

sealed class CreateMatchMakingWithGoogleAuthenticateComponentSystem(Contexts contexts)
    : StartSearchSystem<CoreEntity>(contexts, contexts.core, CoreMatcher.GoogleAuthenticated);

sealed class CreateMatchMakingComponentSystem(Contexts contexts)
    : StartSearchSystem<GameEntity>(contexts, contexts.game, GameMatcher.MatchMakingClicked)
{
    protected override bool Applies => Contexts.core.isGoogleAuthenticated;
}

/// <summary>Starts a search afresh when its room has failed.</summary>
sealed class MatchMakingWithRoomConnectedFailSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.RoomConnectedFail)
{
    protected override bool Filter(GameEntity failure) => contexts.IsSearching;

    protected override void React()
    {
        contexts.MatchMaking.LeaveRoom();
        contexts.game.isMatchMaking = false;
        contexts.game.isMatchMaking = true;
    }
}

/// <summary>Has the service look for a human opponent, if the player can sign in to it.</summary>
sealed class MatchMakingSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MatchMaking)
{
    protected override bool Filter(GameEntity search) =>
        contexts.game is { isReMatchAccepted: false, isvalidateMatchMaking: true }
        && contexts.core is { isOptionalOnlineUpdate: false, isPlayerHasGooglePlay: true };

    protected override void React() => contexts.MatchMaking.MatchMaking();
}

/// <summary>
/// Puts the search page in place of the menu or the last result, when a search follows: an update that matches need stops
/// the one from the menu's button, not another one after a match.
/// </summary>
sealed class ShowFindingViewSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.validateMatchMaking)
{
    readonly Group<GameEntity> again = contexts.game.GetGroup(GameMatcher.FindMatchAgain);

    protected override bool Filter(GameEntity test) =>
        contexts.core.isInternetAvailable && (!contexts.core.isOptionalOnlineUpdate || again.Count > 0);

    protected override void React()
    {
        contexts.Pages.Show("Finding", addToNavigation: true);
        foreach (var page in (string[])["MainMenu", "WinOnline", "LoseOnline", "DrawOnline"])
            contexts.Pages.Hide(page);
    }
}

/// <summary>Times the search.</summary>
sealed class AddTimerToMatchMakingSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.MatchMaking)
{
    protected override void React(GameEntity search) => search.ReplaceTimer(0);
}

/// <summary>Turns the cancel button into a request to stop the search.</summary>
sealed class CreateCancelMatchMakingComponentSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.CancelMatchMakingClicked)
{
    protected override void React() => contexts.game.CreateEntity().isCancelMatchMaking = true;
}

/// <summary>Lets Back work again once the search, or the match, is given up.</summary>
sealed class EnablebackButtonOnCancelMatchMakingSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.CancelMatchMakingClicked)
{
    protected override void React() => contexts.Pages._EnableBackButton();
}

/// <summary>Stops the search.</summary>
sealed class CancelMatchMakingSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.CancelMatchMaking)
{
    protected override void React()
    {
        // Under an offered update the service was never asked to search. Without it, the search is given up all the same.
        if (!contexts.core.isOptionalOnlineUpdate && contexts.meta.hasMatchMakingService)
            contexts.MatchMaking.CancelMatchMaking();
        else if (!contexts.core.isOptionalOnlineUpdate)
            contexts.Log.LogError("CancelMatchMakingFailed");

        contexts.game.isMatchMaking = false;
    }
}

/// <summary>Ends the search for good when the match's board has arrived.</summary>
sealed class RemoveMatchMakingComponentSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWordData)
{
    protected override bool Filter(GameEntity board) => contexts.game.isOnlineMode;

    protected override void React() => contexts.game.matchMakingEntity?.isDestroyed = true;
}
