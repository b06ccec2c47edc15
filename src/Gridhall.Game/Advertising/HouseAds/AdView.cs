/*
 * Shows a house ad with its close button hidden, brings the button in after a delay, and runs the
 * caller's callback when the ad is closed. UpdateLinks is called before ShowAd, so that OpenUrl
 * has a store page to open.
 */
namespace Gridhall.Game.Advertising;

/// <summary>One showing of a house ad. The node is named for the game it promotes.</summary>
abstract class AdView(Contexts contexts) : Node
{
    GameData? gameData;
    Action? onAdPlayed;

    protected abstract Node closeButton { get; }

    public static void Report(Contexts contexts, string gameName)
    {
        // A failure in analytics is logged and goes no further, so it does not stop an ad from
        // being shown or a link from being opened.
        try
        {
            TavikApp.Services.Find<IAnalyticService>()?.SendAnalyticEvent("Cross-Promotion", AnalyticsKeyValue.Get("gameName", gameName));
        }
        catch (Exception error)
        {
            contexts.Log.LogError(error, "The house ad could not be reported.");
        }
    }

    public void UpdateLinks(GameData? gameData) => this.gameData = gameData;

    public void ShowAd(float delay, Action? onAdPlayed)
    {
        this.onAdPlayed = onAdPlayed;
        closeButton.Visible = false;
        this.After(delay, ShowCloseButton);
    }

    public void ShowCloseButton() => closeButton.Visible = true;

    public void ClickCloseAd()
    {
        onAdPlayed?.Invoke();
        Remove();
    }

    public void OpenUrl()
    {
        Report(contexts, Name);
        contexts.OpenLink(gameData?.GetMarketUrl("MYKETT"));
    }
}
