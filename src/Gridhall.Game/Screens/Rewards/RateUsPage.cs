namespace Gridhall.Game.Screens;

/// <summary>Asks for the player's stars: five lead to the store and its prize, fewer to the form for what could be better.</summary>
sealed class RateUsPage : Dialog
{
    const int StarCount = 5;

    public RateUsPage(Contexts contexts)
        : base("RateUs", new Medallion(Icons.StarFilled), Texts.RateUsTitle, Text(Texts.RateUsHelp))
    {
        var script = new RateUsScript(contexts);
        var confirm = Buttons.Primary("confirm", Texts.Confirm);
        var five = Labels.Body(Texts.RateUsFive).Coloured(Style.Straw);
        var fewer = Labels.Body(Texts.RateUsFewer).Coloured(Style.Mint);
        var pick = Labels.Caption(Texts.RateUsPick);
        var stars = Enumerable.Range(1, StarCount).Select(number => Buttons.Icon($"star{number}", Icons.Star).Sized(60, 60 + Style.Lip));
        var view = new RateUsView([.. stars], five, fewer);

        foreach (var (index, star) in view.Stars.Index())
        {
            star.Clicked += () =>
            {
                view.RateStar(index + 1);
                (confirm.Enabled, pick.Visible) = (true, false);
            };
        }

        confirm.Clicked += () =>
        {
            view.RateUs();
            Hide();
            if (view.Chosen == StarCount)
            {
                contexts.InputService.OnRateFreeCoinClickedInvoke();
                script.RateUs();
            }
            else
            {
                script.OpenGoogleForm();
            }
        };

        Body.With(new Row(view.Stars) { Gap = 10, Justify = Align.Centre }, new Node(pick, five, fewer) { Height = 64 }, confirm);
        this.With(script, view);
        Showing += () =>
        {
            view.PutOut();
            (confirm.Enabled, pick.Visible) = (false, true);
        };
        Closed += script.BackClicked;

        // It is asked for as a board is finished, and stays in front of the page that says so.
        Shown += BringToFront;
    }
}
