namespace Gridhall.Game.Screens;

/// <summary>Dims the screen and keeps all input from it while the game waits for something.</summary>
sealed class LoadingPage : Page
{
    public LoadingPage() : base(UiCategory.Page, "LoadingPage")
    {
        (Layer, Modal) = (Layers.Loading, true);
        var card = new Card(new Spinner(), Labels.Body(Texts.PleaseWait))
        {
            Colour = Style.Surface,
            Radius = Style.LargeRadius,
            Padding = Insets.Symmetric(40, 28),
        };
        this.With(new Panel { Colour = Style.Scrim, FillsWindow = true }, card.Aligned(Align.Centre, Align.Centre));
    }
}
