namespace Gridhall.Game.Account;

/// <summary>Loads catalogues, stores and the inventory, and keeps the backend's balance level with the gold.</summary>
sealed class PlayfabEconomyFeature(Contexts contexts) : Feature(
    "PlayfaEconomyFeature",
    new RequestCatalogItemSystem(contexts),
    new RequestStoreItemSystem(contexts),
    new RequestUserInventorySystem(contexts),
    new CheckVirtualCurrencyOnLoginSystem(contexts),
    new CheckVirtualCurrencyRechargeTimeOnLoginResultSystem(contexts),
    new CheckUserInventoryOnLoginResultSystem(contexts),
    new UpdateInventoryOnPurchaseResultSystem(contexts),
    new CreateVirtualCurrencyOnInventoryResultSystem(contexts),
    new CreateVirtualCurrencyRechargeTimeOnInventoryResultSystem(contexts),
    new CreateUserInventoryOnGetuserInventoryResultSystem(contexts),
    new CreateCatalogItemOnGetCatalogResultSystem(contexts),
    new CreateStoreItemOnStoreItemResultSystem(contexts),
    new ConsumeItemSystem(contexts),
    new SyncGoldWhenGoldChangeSystem(contexts),
    new SyncGoldOnAuthenticateSystem(contexts),
    new SyncGoldSystem(contexts),
    new AddGDVirtualCurrencyOnAddGoldSystem(contexts),
    new SubtractGdVirtualCurrencyonSubtractSystem(contexts));
