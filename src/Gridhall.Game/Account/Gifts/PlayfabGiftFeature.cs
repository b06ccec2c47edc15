namespace Gridhall.Game.Account;

/// <summary>Redeems gift codes. A code is the id of a catalogue item, which is bought for nothing and pays its bundle.</summary>
sealed class PlayfabGiftFeature(Contexts contexts) : Feature(
    "PlayfabGiftFeature",
    new CreateRequestGiftOnGiftClickedSystem(contexts),
    new GetGiftCatalogOnAuthenticateSystem(contexts),
    new DestroyRequestGiftIfWasDuplicateSystem(contexts),
    new RequestGiftSystem(contexts),
    new CreateGiftRecievedOnPlayfabPurchaseSystem(contexts),
    new GiveGiftToPlayerSystem(contexts),
    new OnDuplicatedGiftErrorSystem(contexts),
    new OnGiftItemNotFoundErrorSystem(contexts));
