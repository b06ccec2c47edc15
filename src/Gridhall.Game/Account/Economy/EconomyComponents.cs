using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Asks for the backend's balance to be brought level with the gold.</summary>
[Game]
sealed class SyncGold : IComponent;

/// <summary>Asks for this much to be added to the backend's balance.</summary>
[Game]
sealed class AddGold : IComponent { public int value; }

/// <summary>Asks for this much to be taken off the backend's balance.</summary>
[Game]
sealed class SubtractGold : IComponent { public int value; }

/// <summary>The balances by currency code, as they have just arrived.</summary>
[Game]
sealed class PlayfabGetVirtualCurrnecyResult : IComponent { public Dictionary<string, int> value; }

/// <summary>The account's balances by currency code.</summary>
[Core]
sealed class PlayfabVirtualCurrencyComponent : IComponent { public Dictionary<string, int> value; }

/// <summary>The recharge times by currency code, as they have just arrived.</summary>
[Game]
sealed class PlayfabGetVirtualCurrnecyRechargeTimeResult : IComponent { public Dictionary<string, RechargeTime> value; }

/// <summary>The account's recharge times by currency code.</summary>
[Core]
sealed class PlayfabVirtualCurrencyRechargeTimeComponent : IComponent { public Dictionary<string, RechargeTime> value; }

/// <summary>The player's items, as they have just arrived.</summary>
[Game]
sealed class PlayfabGetUserInventoryResult : IComponent { public IReadOnlyList<ItemInstance> value; }

/// <summary>The items that the player owns: emoji packs, gifts and referral rewards.</summary>
[Core, Event(EventTarget.Any)]
sealed class PlayfabUserInventoryComponent : IComponent { public IReadOnlyList<ItemInstance> value; }

/// <summary>Asks the backend to use up one of the player's items.</summary>
[Game]
sealed class PlayfabConsumeItemRequest : IComponent { public ConsumeRequest value; }

/// <summary>An item has been used up.</summary>
[Game]
sealed class PlayfabConsumeItemResult : IComponent { public ConsumeResult value; }

/// <summary>Asks for the items of the named catalogue.</summary>
[Game]
sealed class PlayfabGetCatalogItemRequest : IComponent { public string catalogVersion; }

/// <summary>A catalogue, as it has just arrived.</summary>
[Game]
sealed class PlayfabGetCatalogItemResult : IComponent { public CatalogResult value; }

/// <summary>The name of a fetched catalogue; there is one entity for each.</summary>
[Core]
sealed class PlayfabCatalogVersion : IComponent { [PrimaryIndex] public string storeId; }

/// <summary>The items of this catalogue.</summary>
[Core]
sealed class PlayfabCatalogItems : IComponent { public IReadOnlyList<CatalogItem> value; }

/// <summary>Asks for the items of a store.</summary>
[Game]
sealed class PlayfabGetStoreItemsRequest : IComponent { public StoreRequest value; }

/// <summary>A store, as it has just arrived.</summary>
[Game]
sealed class PlayfabGetStoreItemsResult : IComponent { public StoreResult value; }

/// <summary>The id of a fetched store.</summary>
[Core, Game]
sealed class PlayfabStoreId : IComponent { [MultiIndex] public string value; }

/// <summary>The items of this store, with their prices.</summary>
[Core, Event(EventTarget.Any)]
sealed class PlayfabStoreItems : IComponent { public IReadOnlyList<StoreItem> value; }
