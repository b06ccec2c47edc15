/*
 * Creates the nodes that ads need and connects them to the network that plays them. The
 * placeholder network is given the same page and banner that go on the stage, so what it plays
 * appears there. A network from the app's options takes its place in the controller, but the
 * placeholder and its two nodes are created either way.
 */
namespace Gridhall.Game.Screens;

/// <summary>Everything that advertising puts on the stage, with the network and the services that drive it.</summary>
static class AdPages
{
    public static IEnumerable<Node> All(Contexts contexts)
    {
        var (page, banner, options) = (new AdPage(), new AdBanner(), contexts.App.Options);
        IAdNetwork network = new PlaceholderAdNetwork(contexts.Stage, page, banner, options.HasAds);
        return
        [
            new AdMobController(contexts, options.AdNetwork ?? network),
            page,
            banner,
            HouseAd.CreatePage(contexts),
            Splash(),
            Loading(),
        ];
    }

    static Panel Splash()
    {
        var (ring, time) = (new ProgressRing(64), Labels.Heading().InSize(17));
        var line = new Row(ring.With(time), Labels.Body(Texts.AdStartsSoon).OnOneLine()) { Gap = Style.Gap };
        var strip = new Panel(line) { Colour = Style.Night, Radius = 44, Padding = new(12, 12, 26, 12), Layer = Layers.Ad };
        return strip.Aligned(Align.Centre, Align.Start).Inset(new(Top: 86)).With(new AdTimerScript(strip, ring, time));
    }

    static Page Loading()
    {
        var spinner = new Icon(Icons.Refresh, 56, Style.Saffron);
        var card = new Card(spinner, Labels.Body(Texts.AdLoading))
        {
            Colour = Style.Surface,
            Radius = Style.LargeRadius,
            Padding = Insets.Symmetric(40, 28),
        };
        // The scrim is added before the card, so that it lies beneath the card and does not dim
        // it. The spinner and the page go to the two scripts, as nothing here turns the one or
        // shows the other.
        var page = new Page(UiCategory.Page, "AdLoading") { Layer = Layers.Ad, Modal = true };
        return page.With(
            new Panel { Colour = Style.Scrim, FillsWindow = true },
            card.Aligned(Align.Centre, Align.Centre),
            new SpinningLoadingBar_2(spinner),
            new AdLoadingScript(page));
    }
}
