namespace Gridhall.Game.Account;

/// <summary>Tells the player of a purchase.</summary>
sealed class MarketFeature(Contexts contexts) : Feature("MarketFeature", new ShowBuySuccessfulPanelSystem(contexts));

/// <summary>Ends the wait for a pack with the page that shows it.</summary>
sealed class ShowBuySuccessfulPanelSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.EmojiPurchaseSuccess)
{
    protected override void React()
    {
        contexts.Pages.Hide("LoadingPage");
        contexts.Pages.Show("SucceededBuying");
    }
}
