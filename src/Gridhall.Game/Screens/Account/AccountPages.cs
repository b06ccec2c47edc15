namespace Gridhall.Game.Screens;

/// <summary>The main scene's pages that deal with the backend.</summary>
static class AccountPages
{
    public static IEnumerable<Page> All(Contexts contexts) =>
        [.. LeaderboardPages.All(contexts), new GiftPage(contexts), new ReferralPage(contexts), NoInternet(contexts)];

    // Not in the shop's scene, since gifts and referrals use it too.
    static Notice NoInternet(Contexts contexts)
    {
        var page = new Notice("ShopNoInternet", Icons.Offline, Texts.NoInternet, Texts.CheckConnection);
        return page.With(new ShopNoInternetView(contexts, page));
    }
}
