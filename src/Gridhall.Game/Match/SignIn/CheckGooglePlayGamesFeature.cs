namespace Gridhall.Game.Match;

/// <summary>Remembers, across runs, whether the player is able to sign in.</summary>
sealed class CheckGooglePlayGamesFeature(Contexts contexts) : Feature(
    "CheckGooglePlayGamesFeature",
    new SetPlayerHasGooglePlayStateOnInitializeSystem(contexts),
    new SetPlayerHasGooglePlayStateWithGoogleAuthenticateSystem(contexts),
    new SetPlayerHasGooglePlayStateWithGoogleAuthenticateFailSystem(contexts),
    new SetPrefsForPlayerHasGooglePlayStateWithGoogleAuthenticateFailedSystem(contexts),
    new SetPrefsForPlayerHasGooglePlayStateWithGoogleAuthenticateSystem(contexts));

/// <summary>Assumes so until an attempt has failed.</summary>
sealed class SetPlayerHasGooglePlayStateOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        // Set first in any case, so that the views hear of a removal.
        contexts.core.isPlayerHasGooglePlay = true;
        contexts.core.isPlayerHasGooglePlay = contexts.Prefs.PrefsGetInt(PrefsKeys.GetGooglePlayeStateKey(), 1) == 1;
    }
}

/// <summary>A sign-in shows that the player is.</summary>
sealed class SetPlayerHasGooglePlayStateWithGoogleAuthenticateSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.GoogleAuthenticated)
{
    protected override void React() => contexts.core.isPlayerHasGooglePlay = true;
}

/// <summary>A failure shows that the player is not, and the views hear of it each time.</summary>
sealed class SetPlayerHasGooglePlayStateWithGoogleAuthenticateFailSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.DeviceAuthenticateFail)
{
    protected override void React()
    {
        contexts.core.isPlayerHasGooglePlay = true;
        contexts.core.isPlayerHasGooglePlay = false;
    }
}

/// <summary>Stores a failure.</summary>
sealed class SetPrefsForPlayerHasGooglePlayStateWithGoogleAuthenticateFailedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.DeviceAuthenticateFail)
{
    protected override void React() => contexts.Prefs.PrefsSetInt(PrefsKeys.GetGooglePlayeStateKey(), 0);
}

/// <summary>Stores a success.</summary>
sealed class SetPrefsForPlayerHasGooglePlayStateWithGoogleAuthenticateSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.GoogleAuthenticated)
{
    protected override void React() => contexts.Prefs.PrefsSetInt(PrefsKeys.GetGooglePlayeStateKey(), 1);
}

/// <summary>Offers the game's own profile only to a player who has none on the platform.</summary>
sealed class PlayerHasGoogleView(Contexts contexts, Node profileButton)
    : Behaviour, IAnyPlayerHasGooglePlayListener, IAnyPlayerHasGooglePlayRemovedListener
{
    public void OnAnyPlayerHasGooglePlay(CoreEntity entity) => profileButton.Visible = false;

    public void OnAnyPlayerHasGooglePlayRemoved(CoreEntity entity) => profileButton.Visible = true;

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnyPlayerHasGooglePlayListener(this);
        contexts.GetCoreUniqueEntity().AddAnyPlayerHasGooglePlayRemovedListener(this);
    }
}
