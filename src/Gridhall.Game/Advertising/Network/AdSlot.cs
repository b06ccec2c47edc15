/*
 * Holds at most one loaded ad per slot: Load fetches it unless a ready one is held, and Show plays
 * it. Subclasses choose what happens once the ad is closed. PreloadedAdSlot loads the next one if
 * preloading is on, and retries failed preloads with growing delays. AppOpenAdController reloads
 * in any case, limits how long an ad stays usable, and shows it when the game comes to the
 * foreground.
 */
namespace Gridhall.Game.Advertising;

/// <summary>Loads, keeps and shows the ad of one full-screen format.</summary>
abstract class AdSlot(AdMobController controller, AdType format, string emptyAnswer)
{
    /// <summary>Makes every load fail, to try the fallbacks out.</summary>
    public bool ForceFail { get; set; }

    public virtual bool IsReady => Ad is { CanShow: true };

    protected AdMobController Controller => controller;

    protected IFullScreenAd? Ad { get; set; }

    public void Load(Action? onAdLoaded = null, Action<string>? onAdFailedToLoad = null, adPlacementEnum placement = default)
    {
        // ForceFail is tested first, so even a ready ad counts as a failure. Otherwise a ready ad
        // is answered at once, without a request.
        if (ForceFail)
            onAdFailedToLoad?.Invoke("test fail");
        else if (IsReady)
            onAdLoaded?.Invoke();
        else
            Request(controller.GetUnitCode(format, placement), Keep);

        void Keep(IFullScreenAd? ad, string? error)
        {
            if (error is not null || ad is null)
            {
                onAdFailedToLoad?.Invoke(error ?? emptyAnswer);
                return;
            }

            Ad = ad;
            // Subscribed before Show adds its own callback, so on closing, the slot's handling
            // comes before the caller's.
            ad.Closed += OnClosed;
            // Comes before the callback because that may call Show, which needs the expiry that
            // AppOpenAdController sets here.
            OnLoaded();
            onAdLoaded?.Invoke();
        }
    }

    /// <param name="done">Runs when the reward is earned or, in a format without one, when the ad is closed.</param>
    public void Show(Action? done = null)
    {
        // Without a ready ad nothing is shown and done does not run.
        if (!IsReady || Ad is not { } ad)
            return;

        var isRewarded = format is AdType.Rewarded or AdType.RewardedIntersitisal;
        if (!isRewarded)
            ad.Closed += done;
        if (format != AdType.Interstisial || done is not null)
            ad.Paid += value => controller.TrackRevenue(format, ad.Source, value);
        ad.Show(isRewarded ? done : null);
    }

    protected virtual void Request(string unit, Action<IFullScreenAd?, string?> done) =>
        controller.Network.Load(format, unit, controller.CreateAdRequest(), done);

    protected virtual void OnLoaded() { }

    protected abstract void OnClosed();
}

/// <summary>A slot that fills itself again, waiting twice as long after each failure.</summary>
sealed class PreloadedAdSlot(AdMobController controller, AdType format, string emptyAnswer, string preloadName, string loadName)
    : AdSlot(controller, format, emptyAnswer)
{
    const int MostDoublings = 6;

    int retryAttempt;

    public void Preload()
    {
        Controller.Debug($"Request {preloadName}");
        Load(Loaded, Retry);
    }

    protected override void OnClosed()
    {
        if (Controller.isPreloading)
            Preload();
    }

    void Loaded()
    {
        Controller.Debug($"{loadName} loaded");
        retryAttempt = 0;
    }

    void Retry(string error)
    {
        Controller.Debug($"{loadName} failed");
        // The first failure waits 1 << 1 = 2 seconds, the second 4, and from the sixth on the wait
        // stays at 64. A load that succeeds resets the count.
        Controller.After(1 << Math.Min(++retryAttempt, MostDoublings), Preload);
    }
}

/// <summary>Keeps an ad, while it is fresh, for when the player comes back to the game.</summary>
sealed class AppOpenAdController(AdMobController controller, TimeProvider clock)
    : AdSlot(controller, AdType.AppOpen, "App open ad failed to load.")
{
    static readonly TimeSpan Timeout = TimeSpan.FromHours(4);

    DateTimeOffset expiry;

    /// <summary>
    /// An ad loaded at 10:00 is ready until just before 14:00; from then on Load requests a new
    /// one.
    /// </summary>
    public override bool IsReady => base.IsReady && clock.GetUtcNow() < expiry;

    public void Initialise()
    {
        Load();
        Controller.Network.Foregrounded += () => Show();
    }

    protected override void Request(string unit, Action<IFullScreenAd?, string?> done)
    {
        // Load comes here only when the held ad is missing, stale or can no longer be shown, so it
        // is thrown away before the new request.
        Ad?.Destroy();
        Ad = null;
        base.Request(unit, done);
    }

    protected override void OnLoaded() => expiry = clock.GetUtcNow() + Timeout;

    protected override void OnClosed() => Load();
}
