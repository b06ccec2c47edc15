/*
 * Shows a poster for one of three games on a modal page above the ordinary ones. CreatePage gives
 * the page a service with a template for each game, and a template holds a function that builds
 * the poster when called. The poster's buttons lead to OpenUrl and ClickCloseAd.
 */
namespace Gridhall.Game.Screens;

/// <summary>A full-screen ad for one of our other games.</summary>
sealed class HouseAd : AdView
{
    HouseAd(Contexts contexts, string game, string icon, Tone tone, Phrase pitch) : base(contexts)
    {
        var title = Labels.Display();
        title.Text = game;
        var store = Buttons.Primary("store", Texts.HouseAdStore, OpenUrl).WithIcon(Icons.Update).Inset(new(Top: 28));
        var poster = new Column(Labels.Caption(Texts.HouseAdCaption), new Medallion(icon, tone, 220), title, Labels.Body(pitch), store)
        {
            Gap = 16,
            Width = 380,
            Justify = Align.Centre,
        };
        closeButton = Buttons.Icon("close", Icons.Close, ClickCloseAd).Aligned(Align.End, Align.Start);
        Padding = Style.PageInsets;
        this.With(poster, closeButton);
    }

    /// <summary>
    /// Assigned in the constructor's body, which runs after the base constructor, so the base
    /// constructor would still find null here.
    /// </summary>
    protected override Node closeButton { get; }

    public static Page CreatePage(Contexts contexts)
    {
        var page = new Page(UiCategory.Page, "HouseAd", new Backdrop()) { Layer = Layers.Ad, Modal = true };
        return page.With(new HouseAdService(contexts, page,
        [
            Template("Gridora", Icons.Word, Tone.Turquoise, Texts.HouseAdGridora),
            Template("Pawnrun", Icons.Flag, Tone.Red, Texts.HouseAdPawnrun),
            Template("Numgrid", Icons.Bulb, Tone.Saffron, Texts.HouseAdNumgrid),
        ]));

        // Captures the arguments and builds a new poster at each call, so none is made while the
        // page is being set up.
        HouseAdDataTemplate Template(string game, string icon, Tone tone, Phrase pitch) =>
            new(game, () => new HouseAd(contexts, game, icon, tone, pitch));
    }
}
