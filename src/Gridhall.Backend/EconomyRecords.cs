namespace Gridhall.Backend;

/// <summary>An item in a player's inventory.</summary>
public sealed record ItemInstance(
    string ItemInstanceId, string ItemId, string? ItemClass, string? DisplayName, string? Annotation);

/// <summary>An item of a catalog. A bundle is worth its coins when bought, a container when consumed.</summary>
public sealed record CatalogItem(
    string ItemId,
    string? ItemClass = null,
    string? DisplayName = null,
    ItemBundle? Bundle = null,
    ItemContainer? Container = null);

/// <summary>The amounts, by currency code, that come with an item.</summary>
public sealed record ItemBundle(IReadOnlyDictionary<string, uint> BundledVirtualCurrencies);

/// <summary>The amounts, by currency code, that are inside an item.</summary>
public sealed record ItemContainer(IReadOnlyDictionary<string, uint> Currencies);

/// <summary>An item on sale, with its prices by currency code.</summary>
public sealed record StoreItem(string ItemId, IReadOnlyDictionary<string, uint> VirtualCurrencyPrices);

/// <summary>How long until a currency that refills by itself next does so.</summary>
public sealed record RechargeTime(TimeSpan Remaining);

/// <summary>The items of the catalog that was asked for.</summary>
public sealed record CatalogResult(string CatalogVersion, IReadOnlyList<CatalogItem> Catalog);

/// <summary>Asks for one store of a catalog.</summary>
public sealed record StoreRequest(string CatalogVersion, string StoreId);

/// <summary>What a store sells.</summary>
public sealed record StoreResult(string StoreId, IReadOnlyList<StoreItem> Store);

/// <summary>All that a player owns.</summary>
public sealed record InventoryResult(
    IReadOnlyList<ItemInstance> Items, Dictionary<string, int> Balances, Dictionary<string, RechargeTime> RechargeTimes);

/// <summary>An amount to add to a balance or to take from it.</summary>
public sealed record CurrencyChange(string VirtualCurrency, int Amount);

/// <summary>The balance after a change.</summary>
public sealed record CurrencyResult(int Balance);

/// <summary>Buys an item at the price that the player was shown.</summary>
public sealed record PurchaseRequest(string CatalogVersion, string StoreId, string ItemId, string VirtualCurrency, int Price);

/// <summary>
/// Coins that the backend has decided the player is to get (or to pay, if negative). The game applies each entry to its
/// balance once, in the order of the ids, and stores the id of the last one it applied with the coins.
/// </summary>
public sealed record LedgerEntry(long Id, int Amount);

/// <summary>The items that a purchase added to the inventory, and the coins it decided: the bundle's less the price.</summary>
public sealed record PurchaseResult(IReadOnlyList<ItemInstance> Items, LedgerEntry? Coins = null);

/// <summary>Uses up an item of the inventory.</summary>
public sealed record ConsumeRequest(string ItemInstanceId, int Count);

/// <summary>Names the item that was used up, and the coins that were in it.</summary>
public sealed record ConsumeResult(string ItemInstanceId, LedgerEntry? Coins = null);
