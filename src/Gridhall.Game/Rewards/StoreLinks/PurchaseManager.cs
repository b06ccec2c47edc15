namespace Gridhall.Game.Rewards;

/// <summary>Where the rest of the game sends the player out of it: the store, the channel, and the link to the game.</summary>
sealed class PurchaseManager
{
    public static PurchaseManager instance =>
        TavikApp.Services.Find<PurchaseManager>() ?? TavikApp.Services.Register(new PurchaseManager());

    /// <summary>Opens the store's page for rating the game.</summary>
    public void Rate() => MarketIntentFactory.GetMarketIntent().Rate();

    public void OpenTelegram() => Contexts.sharedInstance.OpenLink(Contexts.sharedInstance.Settings.Links.Channel);

    /// <summary>The link from which the game is downloaded, empty if there is none.</summary>
    public string GetAppPage() => MarketIntentFactory.GetMarketIntent().GetViewAppPage();
}
