namespace Gridhall.Game.Account;

/// <summary>All the game's dealings with the backend. No other rule waits for them.</summary>
/// <remarks>
/// An exchange is a request entity, which a sending rule passes to the client, and a result entity, which the client's
/// callback makes between two passes.
/// </remarks>
sealed class PlayfabFeature(Contexts contexts) : Feature(
    "PlayfabFeature",
    new CreatePlayfabEntitySystem(contexts),
    new RegisterSerializePluginSystem(contexts),
    new PlayfabAuthenticateFeature(contexts),
    new CoinLedgerFeature(contexts),
    new PlayfabStatisticsFeature(contexts),
    new UserDataFeature(contexts),
    new PlayfabGiftFeature(contexts),
    new ReferralFeature(contexts),
    new PlayfabPurchaseFeature(contexts),
    new PlayfabEconomyFeature(contexts),
    new EmojiFeature(contexts),
    new CloudScriptFeature(contexts),
    new PlayfabPlayerNameFeature(contexts),
    new PlayfabLeaderboardFeature(contexts));

/// <summary>Makes the entity that carries the account's data.</summary>
sealed class CreatePlayfabEntitySystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.core.isPlayfab = true;
}

/// <summary>Keeps the client's serializer at hand.</summary>
sealed class RegisterSerializePluginSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.core.ReplacePlayfabSerializerPlugin(contexts.Backend.Serializer);
}
