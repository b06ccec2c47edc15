/*
 * Checks and carries out purchases and consumptions within the transaction that the call queue has
 * begun, so an exception at any step undoes the earlier ones. Both methods pass the item's coins,
 * summed by Worth, to Account.Record and return its result.
 */
namespace Gridhall.Backend.Embedded;

/// <summary>The rules of buying and consuming items.</summary>
static class Trade
{
    public static PurchaseResult Purchase(Title title, Account buyer, PurchaseRequest request)
    {
        var offer = title.FindStore(request.CatalogVersion, request.StoreId).FirstOrDefault(item => item.ItemId == request.ItemId)
            ?? throw RefusedException.NotFound("item in this store");
        var item = title.FindItem(new ItemReference(request.CatalogVersion, request.ItemId));

        // The caller states the price it expects, so a price that has since changed is refused
        // rather than charged.
        if (!offer.VirtualCurrencyPrices.TryGetValue(request.VirtualCurrency, out var price) || price != request.Price)
            throw new RefusedException(BackendFailure.WrongPrice, "The item is not on sale at that price.");
        if (buyer.Owns(item.ItemId))
            throw new RefusedException(BackendFailure.AlreadyOwned, "The player has the item already.");
        // A currency without a balance counts as 0. A free item skips the check, because a balance
        // may be negative.
        if (price > 0 && buyer.ReadBalances().GetValueOrDefault(request.VirtualCurrency) < price)
            throw new RefusedException(BackendFailure.NotEnoughFunds, "The balance is below the price.");

        buyer.ChangeBalance(request.VirtualCurrency, -request.Price);
        // Records the net effect: a bundle worth 100 bought for 30 gives 70.
        var coins = buyer.Record(Worth(item.Bundle?.BundledVirtualCurrencies) - request.Price);
        return new PurchaseResult([buyer.Grant(item)], coins);
    }

    public static ConsumeResult Consume(Title title, Account owner, ConsumeRequest request)
    {
        if (request.Count != 1)
            throw RefusedException.Invalid("An item has one use.");
        var itemId = owner.TryConsume(request.ItemInstanceId) ?? throw RefusedException.NotFound("item to consume");
        // Only the item's id is known here, so every catalog is searched and the first match
        // counts. An item the title no longer lists is still consumed, and is worth 0.
        var item = title.Catalogs.Values.SelectMany(catalog => catalog.Items).FirstOrDefault(item => item.ItemId == itemId);
        return new ConsumeResult(request.ItemInstanceId, owner.Record(Worth(item?.Container?.Currencies)));
    }

    /// <summary>The coins that come with an item, whatever their currency, as the game pays them.</summary>
    static int Worth(IReadOnlyDictionary<string, uint>? amounts) =>
        int.CreateSaturating(amounts?.Values.Sum(amount => (long)amount) ?? 0);
}
