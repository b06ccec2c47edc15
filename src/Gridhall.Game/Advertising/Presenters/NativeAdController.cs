/*
 * Keeps one native ad in a field and drives it through its life. LoadAd drops the old ad and asks
 * the network for another; the callback either logs a failure or hands the ad to Keep, which
 * stores it, hooks up its logging and shows it. Showing, hiding, rendering and destroying reach
 * the ad through AdFor, so with none loaded they do nothing and log nothing. NativeStarController
 * stands apart and only switches star nodes on and off.
 */
namespace Gridhall.Game.Advertising;

/// <summary>Tries the network's native format out with its test unit, and logs each step.</summary>
sealed class NativeAdController(Contexts contexts, IAdNetwork network)
{
    const string Template = "medium";

    static readonly NativeAdOptions Option = new(MediaAspectRatio: "Any", ChoicesCorner: "BottomLeft");

    INativeAd? nativeOverlayAd;

    ILogger Log => contexts.Log;

    public void LoadAd()
    {
        // The old ad goes before the request is made, so the show, hide and render steps find
        // nothing until the callback has kept a new one.
        DestroyAd();
        Log.LogInformation("Loading native overlay ad.");
        network.LoadNative(contexts.Settings.Ads.NativeTestUnit, new AdRequest(), Option, (ad, error) =>
        {
            // Both failures leave the field as it is; a null ad without an error gets its own
            // message, so that the two can be told apart in the log.
            if (error is not null)
                Log.LogError("Native Overlay ad failed to load an ad with error : {Error}", error);
            else if (ad is null)
                Log.LogError("Unexpected error: Native Overlay ad load event fired with  null ad and null error.");
            else
                Keep(ad);
        });
    }

    public void ShowAd() => AdFor("Showing")?.Show();

    public void HideAd() => AdFor("Hiding")?.Hide();

    public void RenderAd() => AdFor("Rendering")?.Render(Template, AdPosition.Bottom);

    public void DestroyAd()
    {
        AdFor("Destroying")?.Destroy();
        nativeOverlayAd = null;
    }

    public void LogResponseInfo()
    {
        if (nativeOverlayAd is { } ad)
            Log.LogInformation("{Response}", ad.Source);
    }

    void Keep(INativeAd ad)
    {
        Log.LogInformation("Native Overlay ad loaded with response : {Response}", ad.Source);
        // Must be set before ShowAd below, which reads the ad from this field.
        nativeOverlayAd = ad;
        ad.Paid += paid => Log.LogInformation("Native Overlay ad paid {Value} {Currency}.", paid.Value, paid.Currency);
        ad.Seen += () => Log.LogInformation("Native Overlay ad recorded an impression.");
        ad.Clicked += () => Log.LogInformation("Native Overlay ad was clicked.");
        ad.Opened += () => Log.LogInformation("Native Overlay ad full screen content opened.");
        ad.Closed += () => Log.LogInformation("Native Overlay ad full screen content closed.");
        ShowAd();
    }

    INativeAd? AdFor(string step)
    {
        if (nativeOverlayAd is not null)
            Log.LogInformation("{Step} Native Overlay ad.", step);
        return nativeOverlayAd;
    }
}

/// <summary>A native ad's rating, as a row of stars.</summary>
sealed class NativeStarController(IReadOnlyList<Node> stars)
{
    /// <summary>
    /// Stars with an index below the score are lit: a score of 3 lights indexes 0, 1 and 2. Zero or
    /// less hides the whole row, and a score above the number of stars lights it all.
    /// </summary>
    public void SetScore(int score)
    {
        foreach (var (index, star) in stars.Index())
            star.Visible = index < score;
    }
}
