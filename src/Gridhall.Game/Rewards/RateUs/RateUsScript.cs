namespace Gridhall.Game.Rewards;

/// <summary>What the rate-us page's answers do: each is stored, and rating and feedback lead out of the game.</summary>
sealed class RateUsScript(Contexts contexts) : Behaviour
{
    public const string ratePrefsKey = "rateKeys";
    const string MarkedGameKey = "RateUsMarkedGame";

    IMarketIntent intent = null!;

    public static RateUsScript instance => TavikApp.Services.Get<RateUsScript>();

    /// <summary>The form in which the player says what would make the game better.</summary>
    string googleFormAddress => contexts.Settings.Links.Feedback;

    Preferences Preferences => contexts.Stage.Preferences;

    /// <summary>Takes the player to the store's rating page.</summary>
    public void RateUs()
    {
        Answer("rate");
        intent.Rate();
    }

    public void OpenGoogleForm()
    {
        Answer("googleForm");
        contexts.OpenLink(googleFormAddress);
    }

    public void BackClicked() => Answer("backClicked");

    /// <summary>Whether the player has yet to answer, or only closed the page.</summary>
    public bool IsShowRateUs() => Preferences.GetString(ratePrefsKey, "") is "" or "backClicked";

    public void OpenMarketAppPage() => MarketIntentFactory.GetMarketIntent().ViewAppPage();

    protected override void Wake()
    {
        intent = MarketIntentFactory.GetMarketIntent();
        TavikApp.Services.Register(this);
    }

    void Answer(string answer)
    {
        Preferences.SetString(ratePrefsKey, answer);
        Preferences.SetString(MarkedGameKey, "");
    }
}
