using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Looks things up in what the backend has told the game so far.</summary>
static class AccountQueries
{
    extension(Contexts contexts)
    {
        /// <summary>The entity that carries the account's data.</summary>
        public CoreEntity Account => contexts.core.playfabEntity!;

        public bool IsLoggedIn => contexts.core.playfabEntity is { isPlayfabAuthenticate: true };

        /// <summary>The player's items; none until the inventory has arrived.</summary>
        public IReadOnlyList<ItemInstance> Inventory =>
            contexts.core.playfabEntity is { hasPlayfabUserInventory: true } account ? account.playfabUserInventory.value : [];

        public bool Owns(string itemId) => contexts.Inventory.Any(item => item.ItemId == itemId);

        public bool HasCatalog(string version) => contexts.core.GetEntityWithPlayfabCatalogVersion(version) is not null;

        public CatalogItem? FindCatalogItem(string version, string itemId) => contexts.core
            .GetEntityWithPlayfabCatalogVersion(version)?.playfabCatalogItems.value.FirstOrDefault(item => item.ItemId == itemId);

        public bool HasEmojiStore => contexts.core.GetEntitiesWithPlayfabStoreId(TitleNames.EmojiStore).Count > 0;

        /// <summary>What the backend asks for a pack; null if its store has not arrived or does not sell the pack.</summary>
        public int? FindPackPrice(string itemId) => contexts.core.GetEntitiesWithPlayfabStoreId(TitleNames.EmojiStore)
            .FirstOrDefault()?.playfabStoreItems.value.FirstOrDefault(item => item.ItemId == itemId)?.GoldPrice;
    }

    extension(StoreItem item)
    {
        public int GoldPrice => int.CreateSaturating(item.VirtualCurrencyPrices.GetValueOrDefault(TitleNames.Gold));
    }
}
