using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>A rule that starts cashing in the rewards, once both the inventory and the catalogue are there.</summary>
abstract class StartReferralSystem(Contexts contexts, Trigger<CoreEntity> arrival)
    : PerBatchSystem<CoreEntity>(contexts.core, arrival)
{
    protected override bool Filter(CoreEntity entity) =>
        contexts.Account.hasPlayfabUserInventory && contexts.HasCatalog(TitleNames.MainCatalog);

    protected override void React() => contexts.game.CreateEntity().isStartReferral = true;
}

sealed class CreateStartReferralOnInventoryResultSystem(Contexts contexts)
    : StartReferralSystem(contexts, CoreMatcher.PlayfabUserInventory);

sealed class CreateStartReferralOnCatalogResultSystem(Contexts contexts)
    : StartReferralSystem(contexts, CoreMatcher.PlayfabCatalogItems);

/// <summary>A rule that asks for every reward of one kind to be used up.</summary>
/// <remarks>A spent reward stays in the game's copy of the inventory and is asked for again; the backend refuses that.</remarks>
abstract class ConsumeRewardsSystem(Contexts contexts, string itemId)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.StartReferral)
{
    protected override void React()
    {
        foreach (var reward in contexts.Inventory.Where(item => item.ItemId == itemId))
            contexts.game.CreateEntity().AddPlayfabConsumeItemRequest(new ConsumeRequest(reward.ItemInstanceId, Count: 1));
    }
}

sealed class ConsumeFriendInviteItemContainerSystem(Contexts contexts) : ConsumeRewardsSystem(contexts, TitleNames.InviterReward);

sealed class ConsumeRedeemReferallItemContainerSystem(Contexts contexts)
    : ConsumeRewardsSystem(contexts, TitleNames.RedeemerReward);

/// <summary>A rule that announces each reward of one kind that the backend has used up.</summary>
abstract class ConfirmRewardSystem(Contexts contexts, string itemId, Action<GameEntity> announce)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PlayfabConsumeItemResult)
{
    protected override bool Filter(GameEntity result) => contexts.Inventory.Any(item =>
        item.ItemId == itemId && item.ItemInstanceId == result.playfabConsumeItemResult.value.ItemInstanceId);

    protected override void React(GameEntity result) => announce(contexts.game.CreateEntity());
}

sealed class CreateFriendRecievedWhenConsumeResultSystem(Contexts contexts)
    : ConfirmRewardSystem(contexts, TitleNames.InviterReward, notice => notice.isFriendInviteRecieved = true);

sealed class CreateReferralRecievedWhenConsumeItemSystem(Contexts contexts)
    : ConfirmRewardSystem(contexts, TitleNames.RedeemerReward, notice => notice.isReferralRecieved = true);

/// <summary>A rule that pays, for each announced reward, the coins that the catalogue puts in it.</summary>
abstract class PayRewardSystem(Contexts contexts, string itemId, Trigger<GameEntity> announcement)
    : PerEntitySystem<GameEntity>(contexts.game, announcement)
{
    protected override void React(GameEntity notice) =>
        contexts.PayOut(contexts.FindCatalogItem(TitleNames.MainCatalog, itemId)?.Container?.Currencies);
}

sealed class TestGiveGiftReferralSystem(Contexts contexts)
    : PayRewardSystem(contexts, TitleNames.RedeemerReward, GameMatcher.ReferralRecieved);

sealed class TestGiveGiftInviteFriendSystem(Contexts contexts)
    : PayRewardSystem(contexts, TitleNames.InviterReward, GameMatcher.FriendInviteRecieved);
