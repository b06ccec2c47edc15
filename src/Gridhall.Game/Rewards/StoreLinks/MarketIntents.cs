namespace Gridhall.Game.Rewards;

/// <summary>The pages of one store that the game can send the player to.</summary>
interface IMarketIntent
{
    /// <summary>Opens the page where the game is rated.</summary>
    void Rate();

    void ViewAppPage();

    void ViewDeveloperPage();

    /// <summary>The game's page, as a link to hand on.</summary>
    string GetViewAppPage();
}

/// <summary>The codes of the stores.</summary>
static class MarketsName
{
    public const string APPSTORE = "APPSTORE";
    public const string SIBAPP = "SIBAPP";
    public const string GOOGLEPLAY = "GOOGLEPLAY";

    /// <summary>The store this game is published in.</summary>
    public const string MYKETT = "MYKETT";

    public const string BAZAAR = "BAZAAR";
}

/// <summary>Hands out the store that this game is published in.</summary>
static class MarketIntentFactory
{
    public static string PackageName => Contexts.sharedInstance.Settings.Links.PackageName;

    public static IMarketIntent GetMarketIntent() => MyKetIntent.Instance;

    public static string GetMarketAffilation() => MarketsName.MYKETT;
}

/// <summary>A store whose links are made from its forms in the settings. A store without forms opens nothing.</summary>
abstract class MarketIntent(string market) : IMarketIntent
{
    static Contexts Contexts => Contexts.sharedInstance;

    StoreLinkForms Forms => Contexts.Settings.Links.Stores.GetValueOrDefault(market) ?? new();

    protected string RateLink => Fill(Forms.Rate);

    protected string AppLink => Fill(Forms.App);

    protected string DeveloperLink => Fill(Forms.Developer);

    protected string WebLink => Fill(Forms.Web);

    /// <summary>The name that the store's links give the game.</summary>
    protected virtual string Name => MarketIntentFactory.PackageName;

    public virtual void Rate() => Open(RateLink);

    public virtual void ViewAppPage() => Open(AppLink);

    public virtual void ViewDeveloperPage() => Open(DeveloperLink);

    public virtual string GetViewAppPage() => AppLink;

    protected static bool Open(string link) => Contexts.OpenLink(link);

    string Fill(string form) => StoreLinkForms.Fill(form, Name);
}

sealed class MyKetIntent() : MarketIntent(MarketsName.MYKETT)
{
    public static MyKetIntent Instance => field ??= new();
}

/// <summary>Goes to the store's app where there is one, and to its website where there is not.</summary>
sealed class CafeBazarIntent() : MarketIntent(MarketsName.BAZAAR)
{
    public static CafeBazarIntent Instance => field ??= new();

    public override void Rate() => _ = Open(RateLink) || Open(WebLink);

    public override void ViewAppPage() => _ = Open(AppLink) || Open(WebLink);

    public override string GetViewAppPage() => WebLink;
}

/// <summary>Rates on the website, and shows the pages in the store's app.</summary>
sealed class GooglePlayIntent() : MarketIntent(MarketsName.GOOGLEPLAY)
{
    public static GooglePlayIntent Instance => field ??= new();

    public override void Rate() => Open(WebLink);

    public override string GetViewAppPage() => "";
}

/// <summary>Knows the game by its listing name, and has no developer pages.</summary>
class SibAppIntent() : MarketIntent(MarketsName.SIBAPP)
{
    public static SibAppIntent Instance => field ??= new();

    protected override string Name => Contexts.sharedInstance.Settings.Links.AppName;

    public override void Rate() => ViewAppPage();

    public override void ViewDeveloperPage() { }

    public override string GetViewAppPage() => "";
}

/// <summary>Goes to the same store's front page, since it names no app.</summary>
sealed class AppstoreIntent : SibAppIntent
{
    public static new AppstoreIntent Instance => field ??= new();

    protected override string Name => "";
}
