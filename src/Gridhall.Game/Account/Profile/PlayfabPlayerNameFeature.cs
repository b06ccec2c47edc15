namespace Gridhall.Game.Account;

/// <summary>Keeps the name that the leaderboards show equal to the one on the profile.</summary>
sealed class PlayfabPlayerNameFeature(Contexts contexts) : Feature(
    "PlayfabPlayerNameFeature",
    new UpdatePlayfabNameWithMyNameSystem(contexts),
    new UpdatePlayfabNameWithPlayfabAuthenticateSystem(contexts));

/// <summary>A rule that sends a logged-in player's name.</summary>
abstract class SendNameSystem(Contexts contexts, Trigger<CoreEntity> trigger) : PerBatchSystem<CoreEntity>(contexts.core, trigger)
{
    protected override bool Filter(CoreEntity entity) => contexts.IsLoggedIn;

    protected override void React() => contexts.Backend.UpdateDisplayName(contexts.core.myName.value);
}

sealed class UpdatePlayfabNameWithMyNameSystem(Contexts contexts) : SendNameSystem(contexts, CoreMatcher.MyName);

sealed class UpdatePlayfabNameWithPlayfabAuthenticateSystem(Contexts contexts)
    : SendNameSystem(contexts, CoreMatcher.PlayfabAuthenticate);
