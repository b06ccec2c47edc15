using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Redeems a friend's code, which is the friend's player id, and cashes in the rewards of both sides.</summary>
sealed class ReferralFeature(Contexts contexts) : Feature(
    "RefrallFeature",
    new RequestGetReferralCatalogItemSystem(contexts),
    new CreateReferraledByPlayerWhenReferralBadgeIsInInventorySystem(contexts),
    new DestroyReferralWhenAlreadyReferraledSystem(contexts),
    new DestroyReferralCodeOnInputSelfPlayerIdSystem(contexts),
    new RequestRedeemReferralCodeSystem(contexts),
    new ResultRedeemReferralCode(contexts),
    new CreateStartReferralOnInventoryResultSystem(contexts),
    new CreateStartReferralOnCatalogResultSystem(contexts),
    new ConsumeFriendInviteItemContainerSystem(contexts),
    new ConsumeRedeemReferallItemContainerSystem(contexts),
    new CreateFriendRecievedWhenConsumeResultSystem(contexts),
    new CreateReferralRecievedWhenConsumeItemSystem(contexts),
    new TestGiveGiftReferralSystem(contexts),
    new TestGiveGiftInviteFriendSystem(contexts),
    new ShareReferralCodeSystem(contexts));

/// <summary>Asks for the catalogue that prices the rewards, after the login.</summary>
sealed class RequestGetReferralCatalogItemSystem(Contexts contexts) : LoggedInSystem(contexts.core)
{
    protected override void React() => contexts.game.CreateEntity().AddPlayfabGetCatalogItemRequest(TitleNames.MainCatalog);
}

/// <summary>Learns who invited the player from the badge in the inventory.</summary>
sealed class CreateReferraledByPlayerWhenReferralBadgeIsInInventorySystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.PlayfabUserInventory)
{
    protected override bool Filter(CoreEntity account) => !account.hasReferraledByPlayer;

    protected override void React()
    {
        if (contexts.Inventory.FirstOrDefault(item => item.ItemId == TitleNames.ReferralBadge) is { } badge)
            contexts.Account.AddReferraledByPlayer(badge.Annotation ?? "");
    }
}

/// <summary>Hands the player's code to the share sheet.</summary>
sealed class ShareReferralCodeSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ShareRefrallCode)
{
    protected override bool Filter(GameEntity entity) => entity.isShareRefrallCode;

    protected override void React() => contexts.Notifications.ShareRefrallCode();
}
