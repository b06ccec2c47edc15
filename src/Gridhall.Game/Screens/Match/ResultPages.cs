/*
 * Builds the three outcomes of a match as dialogs in one layer, together with two video offers,
 * two speech bubbles and the views that drive them. The results share one layout and differ in
 * name, crest, title and the views attached to them. The offers and bubbles exist once and serve
 * whichever result is up, so hiding a result clears them. The buttons hand their clicks to the
 * input service, and nothing here works out who won.
 */
namespace Gridhall.Game.Screens;

/// <summary>The end of a match: one of the three results, and around it the video offers and the players' last words.</summary>
sealed class ResultLayer : Node
{
    public ResultLayer(Contexts contexts)
    {
        Layer = Layers.Result;
        var win = new ResultPage(contexts, "WinOnline", Art.Trophy, Texts.MatchWon);
        var lose = new ResultPage(contexts, "LoseOnline", Art.Loss, Texts.MatchLost);
        var draw = new ResultPage(contexts, "DrawOnline", Art.Draw, Texts.MatchDrawn);
        // Each page has made its Note and Stake by the time its constructor returns, so the views
        // can be given them here.
        win.With(new WinOnlineView(contexts, win, win.Note), new GoldAnimationForWinPVPView(contexts, win.Stake));
        lose.With(new LoseOnlineView(contexts, lose), new GoldAnimationForLosePVPView(contexts, lose.Stake));
        draw.With(new DrawView(contexts, draw, draw.Note), new GoldAnimationForDrawPVPView(contexts, draw.Stake));
        // The loss has a fixed note, while the win and the draw hand theirs to their views.
        lose.Note.Show(Texts.MatchLostText);

        var input = contexts.InputService;
        Page[] offers =
        [
            Offer(UiCategory.Page, "OneMoreWin", input.OnOneMoreWinClickedActionInvoke, Texts.MatchOneMoreWin),
            Offer(UiCategory.Part, "GetHalfFee", input.OnGetHalfFeeClickedActionInvoke, Texts.MatchHalfFee, contexts.Balance.costForOnlineMatch / 2),
        ];
        var (mine, theirs) = (new RematchBubble(contexts, isSelf: true), new RematchBubble(contexts, isSelf: false));
        // Each voice gets its bubble and the label inside it. The array lets both be dismissed
        // together when a result hides.
        ReMatchRequestView[] voices =
            [new SelfReMatchRequestView(contexts, mine, mine.Text), new OpponentReMatchRequestView(contexts, theirs, theirs.Text)];
        var offerRow = new Row(offers) { Gap = Style.Gap, Justify = Align.Centre, AlignY = Align.End, Margin = new(Bottom: 62) };
        this.With([win, lose, draw, offerRow, mine, theirs, .. voices]);

        foreach (var result in (Page[])[win, lose, draw])
        {
            // The offers and bubbles are siblings of the results, not children, so hiding a result
            // would otherwise leave them on screen.
            result.Hidden += () =>
            {
                Array.ForEach(offers, offer => offer.Hide());
                Array.ForEach(voices, voice => voice.Dismiss());
            };
        }
    }

    /// <summary>
    /// The values fill in the reward phrase: half the entry fee for GetHalfFee, and nothing for
    /// OneMoreWin.
    /// </summary>
    static Page Offer(string category, string name, Action watch, Phrase reward, params object?[] values)
    {
        var video = new TileButton("video", Tone.Paper, watch).WithTitle(reward, values).WithIcon(Icons.Video, 24).Sized(214, 58);
        video.Title.InSize(17);
        return new Page(category, name, video);
    }
}

/// <summary>A result: both players with their scores, the stake between them, and the ways on.</summary>
sealed class ResultPage : Dialog
{
    public ResultPage(Contexts contexts, string name, string crest, Phrase title) : base(name, Art.Picture(crest, 150), title)
    {
        (Layer, Closable) = (0, false);
        var input = contexts.InputService;
        // Kept in a variable because HideReMatchButtonView needs this same button after it is
        // placed in the row.
        var rematch = Buttons.Secondary("rematch", Texts.Rematch, input.OnReMatchClickedInvoked).WithIcon(Icons.Rematch, 24);
        var between = new Node(new Icon(Icons.Bolt, 36, Style.Slate), Stake.Aligned(Align.Centre, Align.Centre)) { Width = 140 };
        var gold = new GoldPill().Aligned(Align.End, Align.Start).Inset(new(Top: 26, End: Style.PageMargin));

        // Only the menu button is marked Closing. The other two just call the input service, so
        // pressing them does not by itself close the result.
        Body.With(
            Note.Inset(new(Top: -10)),
            new Card(new Row(Standing(contexts, isSelf: true), between, Standing(contexts, isSelf: false))).Inset(new(Bottom: 6)),
            Buttons.Primary("again", Texts.MatchAgain, input.OnFindMatchAgainClickedInvoked).WithIcon(Icons.Search, 24),
            Buttons.Row(rematch, Buttons.Quiet("menu", Texts.MainMenu, input.OnExitFindMatchClicked).Closing()));
        this.With(gold, new GoldView(contexts, gold), new ChangeDestinationView(gold.Coin), new HideReMatchButtonView(rematch));
    }

    /// <summary>
    /// Property initialisers run before the constructor body, which is why the constructor can
    /// already place Note and Stake.
    /// </summary>
    public Label Note { get; } = Labels.Body().Coloured(Style.Mint);

    public Prize Stake { get; } = new() { Colour = Style.Deep, Scale = new(0.85f) };

    static Column Standing(Contexts contexts, bool isSelf)
    {
        var side = new Contender(contexts, isSelf, avatarSize: 76);
        return new Column(side.Avatar, side.Name, side.Score) { Gap = 4, Grow = 1 };
    }
}

/// <summary>What one player says after the match, beside their picture above the result. It takes no input.</summary>
sealed class RematchBubble : Page
{
    /// <summary>
    /// The page name follows the side, so the two bubbles can be shown and hidden separately.
    /// </summary>
    public RematchBubble(Contexts contexts, bool isSelf) : base(UiCategory.Page, isSelf ? "SelfReMatchRequest" : "OpponentReMatchRequest")
    {
        var avatar = new Contender(contexts, isSelf, avatarSize: 44).Avatar;
        // The picture stays on the outer side: first in the row for the player, whose bubble is
        // aligned to the start, and last for the opponent, aligned to the end.
        var line = isSelf ? new Row(avatar, Text) : new Row(Text, avatar);
        Add(new Panel(line) { Colour = Style.Paper, Radius = 28, Padding = 4 });
        this.Aligned(isSelf ? Align.Start : Align.End, Align.Start).Inset(Insets.Symmetric(Style.PageMargin, 100));
        // Presence drives both fade and size: at 0 the bubble is clear and at 0.6 scale, at 0.5 it
        // is half opaque at 0.8, and at 1 it is full.
        Transition = (_, presence) => (Opacity, Scale) = (presence, new(float.Lerp(0.6f, 1, presence)));
    }

    public Label Text { get; } = Labels.Heading().InSize(18).Coloured(Style.Ink).Inset(Insets.Symmetric(14, 0));
}
