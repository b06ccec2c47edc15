using System.Text.Json;

namespace Gridhall.Backend.Embedded;

/// <summary>What the backend offers every player: catalogs, stores, a new account's items and the remote settings.</summary>
public sealed record Title(
    Dictionary<string, Catalog> Catalogs, IReadOnlyList<ItemReference> StartingItems, Dictionary<string, JsonElement> Data)
{
    /// <exception cref="JsonException">The file holds no title.</exception>
    public static Title Load(string path) =>
        JsonSerializer.Deserialize(File.ReadAllText(path), BackendJson.Default.Title) ?? throw new JsonException("No title.");

    internal Catalog FindCatalog(string version) =>
        Catalogs.GetValueOrDefault(version) ?? throw RefusedException.NotFound("catalog");

    internal CatalogItem FindItem(ItemReference reference) =>
        FindCatalog(reference.Catalog).Items.FirstOrDefault(item => item.ItemId == reference.ItemId)
        ?? throw RefusedException.NotFound("item");

    internal IReadOnlyList<StoreItem> FindStore(string catalogVersion, string storeId) =>
        FindCatalog(catalogVersion).Stores.GetValueOrDefault(storeId) ?? throw RefusedException.NotFound("store");
}

/// <summary>A set of items and the stores that sell them.</summary>
public sealed record Catalog(IReadOnlyList<CatalogItem> Items, Dictionary<string, IReadOnlyList<StoreItem>> Stores);

/// <summary>Names an item of a catalog.</summary>
public sealed record ItemReference(string Catalog, string ItemId);
