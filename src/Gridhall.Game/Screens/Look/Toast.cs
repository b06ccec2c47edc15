namespace Gridhall.Game.Screens;

/// <summary>A strip of news near the top of the screen. It takes no input and hinders none.</summary>
class Toast : Page
{
    const float Drop = 20;

    Tween? leaving;
    bool inBannersPlace;
    long shownIn;

    public Toast(string name, string icon, Phrase? text = null) : base(UiCategory.Page, name)
    {
        Layer = Layers.Strip;
        Text = Labels.Body(text).InSize(17).Coloured(Style.Paper);
        Strip = Add(new Panel(new Row(new Icon(icon, 24, Style.Saffron), Text) { Gap = 10 })
        {
            Colour = Style.Night,
            Radius = Style.LargeRadius,
            Border = new(Style.Saffron, 2),
            Padding = Insets.Symmetric(20, 12),
            Margin = Insets.Symmetric(Style.PageMargin, 86),
        }.Aligned(Align.Centre, Align.Start));
        Transition = (_, presence) => (Strip.Opacity, Strip.Offset) = (presence, new(0, (presence - 1) * Drop));
    }

    public Label Text { get; }

    public Panel Strip { get; }

    /// <summary>
    /// Moves it to where the banner stands, on one line of smaller text, for news that lasts. Of two such at once (offline
    /// while progress cannot be saved) the later takes the place, and the earlier comes back when it goes: above it, the
    /// notice would cover the board's buttons.
    /// </summary>
    public Toast InBannersPlace()
    {
        inBannersPlace = true;
        Text.InSize(14).OnOneLine();
        Strip.Sized(height: Style.BannerHeight - 2).Aligned(Align.Centre, Align.End).Inset(new(Bottom: 1));
        (Strip.Padding, Strip.Border) = (Insets.Symmetric(16, 0), default);
        Showing += GiveBannersPlace;
        Hidden += GiveBannersPlace;
        return this;
    }

    void GiveBannersPlace()
    {
        if (!IsOnStage)
            return;
        if (IsShown)
            shownIn = Stage.FrameCount;
        var shown = Stage.Pages.Shown.OfType<Toast>().Where(toast => toast.inBannersPlace).ToList();
        var latest = shown.MaxBy(toast => toast.shownIn);
        foreach (var toast in shown)
            toast.Strip.Visible = toast == latest;
    }

    /// <summary>Shows it for a moment.</summary>
    public void Flash(float seconds = 2.5f)
    {
        Show();
        leaving?.Kill();
        leaving = this.After(seconds, () => Hide());
    }
}
