/*
 * Runs whole games against a hand-written ad network to check what the game asks of it: a single
 * start, and one new load after a rewarded ad closes. The helper Start puts the network into the
 * game's options before the game starts. The network answers consent and loads inside the call
 * itself, but holds the answers to Initialise until a test calls FinishStarting, so the test picks
 * the moment at which starting ends. Ads that are shown add themselves to a list shared with the
 * network, through which CloseAll closes them.
 */
using Gridhall.Game.Advertising;
using AdType = Gridhall.Game.Analytics.IAnalyticService.AdType;

namespace Gridhall.Game.Tests.Advertising;

public class AdNetworkTests
{
    [Fact]
    public void TheNetworkStartsOnceEvenWhenConsentAnswersFirst()
    {
        var network = new CountingNetwork();
        using var game = Start(network);

        // Consent is given while the network is still starting.
        game.Run("wait 1");
        network.FinishStarting();
        // Leaving and coming back gives the game another occasion to start the network, now that
        // the first start is answered; the count must stay at 1.
        game.Run("minimise\nrestore\nwait 1");

        Assert.Equal(1, network.Starts);
    }

    [Fact]
    public void AClosedRewardedAdIsLoadedAgainOnce()
    {
        var network = new CountingNetwork();
        using var game = Start(network);
        network.FinishStarting();
        game.Run("wait 1");
        // Read after the first loads are done, so that only a load that follows the closing adds
        // the expected 1.
        var loads = network.Loads[AdType.Rewarded];
        var rewards = 0;

        TavikApp.Services.Get<IAdController>().ShowRewardedChain(() => rewards++);
        network.CloseAll();
        game.Run("wait 1");

        Assert.Equal((1, loads + 1), (rewards, network.Loads[AdType.Rewarded]));
    }

    static Player Start(CountingNetwork network)
    {
        var game = Player.Returning();
        game.Options = options => options with { AdNetwork = network };
        game.Start();
        return game;
    }

    /// <summary>Starts when told to, has an ad for every load at once, and counts what it was asked.</summary>
    sealed class CountingNetwork : IAdNetwork
    {
        readonly List<FakeAd> shown = [];
        readonly Queue<Action> starting = [];

        public int Starts { get; private set; }

        /// <summary>
        /// Every format begins at 0, so Load can raise a count, and a test can read one, without
        /// meeting a missing key.
        /// </summary>
        public Dictionary<AdType, int> Loads { get; } = Enum.GetValues<AdType>().ToDictionary(format => format, _ => 0);

        public event Action? Foregrounded { add { } remove { } }

        public bool CanRequestAds => true;

        public string ConsentStatus => "obtained";

        public int BannerHeight => 0;

        public void Configure(AdAudience audience) { }

        public void GatherConsent(bool isUnderAgeOfConsent, Action<string?> done) => done(null);

        public void Initialise(Action<IReadOnlyDictionary<string, string>?> done)
        {
            Starts++;
            starting.Enqueue(() => done(new Dictionary<string, string>()));
        }

        /// <summary>
        /// Also takes an answer that is queued while an earlier one runs.
        /// </summary>
        public void FinishStarting()
        {
            while (starting.TryDequeue(out var answer))
                answer();
        }

        public void Load(AdType format, string unit, AdRequest request, Action<IFullScreenAd?, string?> done)
        {
            Loads[format]++;
            // App-open ads get an error in place of an ad; the other formats get a fresh ad before
            // Load returns.
            done(format == AdType.AppOpen ? null : new FakeAd(shown), format == AdType.AppOpen ? "none" : null);
        }

        public void LoadNative(string unit, AdRequest request, NativeAdOptions options, Action<INativeAd?, string?> done) =>
            done(null, "none");

        public IBanner CreateBanner(string unit, AdPosition position) => new FakeBanner();

        public void OpenInspector() { }

        public void CloseAll()
        {
            // A handler of Closed may show another ad, which adds to the list, so the loop walks a
            // copy.
            foreach (var ad in shown.ToList())
                ad.Close();
            shown.Clear();
        }

        sealed class FakeAd(List<FakeAd> shown) : IFullScreenAd
        {
            bool isSpent;

            public event Action<AdValue>? Paid { add { } remove { } }

            public event Action? Opened { add { } remove { } }

            public event Action? Closed;

            public string Source => "Fake";

            public bool CanShow => !isSpent;

            public void Show(Action? rewarded = null)
            {
                isSpent = true;
                shown.Add(this);
                // The reward is paid on showing, before Closed is raised.
                rewarded?.Invoke();
            }

            public void Close() => Closed?.Invoke();

            public void Destroy() => isSpent = true;
        }

        sealed class FakeBanner : IBanner
        {
            public void Load(AdRequest request) { }

            public void Hide() { }

            public void Destroy() { }
        }
    }
}
