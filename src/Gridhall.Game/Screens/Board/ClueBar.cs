namespace Gridhall.Game.Screens;

/// <summary>The selected clue in large type. While there is none, its slot says what to do. At its end the offer of a
/// video pops up, and the clue gives it room, so that it covers nothing.</summary>
sealed class ClueBar : Node, IThemed
{
    readonly Panel slot;
    readonly Panel paper;
    readonly Label prompt = Labels.Caption().InSize(17).OnOneLine();
    readonly Label clue = Labels.Heading();

    public ClueBar(Contexts contexts)
    {
        (Height, clue.KeepsDigits) = (52, true);
        slot = new Panel(prompt) { Radius = Style.Radius, Padding = Insets.Symmetric(16, 0) };
        paper = new Panel(clue) { Radius = Style.Radius, Padding = slot.Padding, Margin = new(Bottom: 4) };
        var popUp = new Page(UiCategory.Part, "PopUpQuestion", paper);
        var footer = new InGameFooterSelectedView(contexts, prompt);
        this.With(
            new Row(new Node(slot, popUp).Growing(), new VideoOfferPage(contexts)) { Gap = 8 },
            footer,
            new AlreadySolveCrossWordView(footer.ShowSolved),
            new PopUpQuestionView(contexts, popUp, clue),
            new ClosePopUpQuestionWhenGameIsFinishView(contexts, popUp),
            new OnLoadedCrossWrodDataView(() => popUp.Hide(instant: true)));
    }

    public void OnThemeChange(ThemeProperties theme)
    {
        (slot.Colour, prompt.Colour) = (theme.backgroundFontColor.Faded(0.08f), theme.backgroundFontColor.Faded(0.8f));
        (paper.Colour, paper.Lip, clue.Colour) = (theme.answerDefaultSpriteColor, new(theme.border2ShadowSpriteColor, 4), theme.answerFontColor);
    }
}
