/*
 * Requests for catalogues and stores go out to the backend, and what comes back is kept in the
 * core context. The two halves meet only through entities: a request's callback puts the answer on
 * a new game entity, and that entity triggers the system that stores it. Catalogues are kept one
 * per version, while stores gain an entity with each answer.
 */
namespace Gridhall.Game.Account;

/// <summary>Fetches a catalogue.</summary>
sealed class RequestCatalogItemSystem(Contexts contexts) : ExchangeSystem(contexts.game, GameMatcher.PlayfabGetCatalogItemRequest)
{
    /// <summary>
    /// The callback uses nothing of the request entity, so the answer does not depend on what has
    /// become of it.
    /// </summary>
    protected override void Handle(GameEntity request) => contexts.Backend.GetCatalogItems(
        request.playfabGetCatalogItemRequest.catalogVersion,
        answer => contexts.game.CreateEntity().AddPlayfabGetCatalogItemResult(answer));
}

/// <summary>Keeps an arriving catalogue, in place of any earlier one of that name.</summary>
sealed class CreateCatalogItemOnGetCatalogResultSystem(Contexts contexts)
    : ExchangeSystem(contexts.game, GameMatcher.PlayfabGetCatalogItemResult)
{
    protected override void Handle(GameEntity result)
    {
        var (version, items) = result.playfabGetCatalogItemResult.value;
        // The version is a primary index, so a second answer for it must reuse the entity found
        // here.
        var catalogue = contexts.core.GetEntityWithPlayfabCatalogVersion(version) ?? contexts.core.CreateEntity();
        catalogue.ReplacePlayfabCatalogVersion(version);
        catalogue.ReplacePlayfabCatalogItems(items);
    }
}

/// <summary>Fetches a store.</summary>
sealed class RequestStoreItemSystem(Contexts contexts) : ExchangeSystem(contexts.game, GameMatcher.PlayfabGetStoreItemsRequest)
{
    protected override void Handle(GameEntity request) => contexts.Backend.GetStoreItems(
        request.playfabGetStoreItemsRequest.value,
        answer => contexts.game.CreateEntity().AddPlayfabGetStoreItemsResult(answer));
}

/// <summary>Keeps an arriving store.</summary>
sealed class CreateStoreItemOnStoreItemResultSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PlayfabGetStoreItemsResult)
{
    protected override void React(GameEntity result)
    {
        var (id, items) = result.playfabGetStoreItemsResult.value;
        // No lookup by id comes first: two answers with one id leave two entities, which the id's
        // multi-index allows.
        var store = contexts.core.CreateEntity();
        store.AddPlayfabStoreId(id);
        store.AddPlayfabStoreItems(items);
    }
}
