/*
 * Lays out the search page and decides when it may announce an opponent. SearchStateView is handed
 * ShowState as its callback, and the reel reports through Landed; both paths end in Present, which
 * sets the wording, the colours and the ring. Each time the page is shown, the reel is reset and
 * the page returns to the searching state; hiding it stops the reel.
 */
namespace Gridhall.Game.Screens;

/// <summary>The search for an opponent: the player above, and below a reel of faces that stops on the one found.</summary>
sealed class FindingPage : Page
{
    const float AvatarSize = 144;

    readonly Label status = Labels.Title().OnOneLine();
    readonly TileButton cancel;
    readonly ClearDisplayNameView opponentName;
    readonly Panel ring = new() { Size = new(AvatarSize), Radius = AvatarSize };
    readonly FindingScrollerController spinner;
    /// <summary>
    /// These differ while the reel is still turning: found is what the search last reported,
    /// saysFound is what the page last displayed.
    /// </summary>
    bool found, saysFound;

    public FindingPage(Contexts contexts, Timeline backToMenu) : base(UiCategory.Page, "Finding")
    {
        (Layer, Modal, BackControl) = (Layers.Screen, true, "cancel");
        var balance = contexts.Balance;
        var self = new Contender(contexts, isSelf: true, AvatarSize);
        var name = Labels.Heading();
        var reel = new ScrollList(Axis.Horizontal, FindingScrollerController.SpriteSize);
        spinner = new FindingScrollerController(contexts, reel);
        spinner.Landed += ShowFound;
        opponentName = new ClearDisplayNameView(name);
        cancel = Buttons.Quiet("cancel", Texts.Cancel, () =>
        {
            // The service hears of the cancellation before the menu is shown, and the closing
            // timeline starts last.
            contexts.InputService.OnCancelMatchMakingClickedInvoked();
            contexts.Pages.Show("MainMenu");
            backToMenu.Play();
        }).Closing();

        var versus = new Medallion(Icons.Bolt, size: 84);
        var players = new Column(
            self.Avatar,
            self.Name,
            versus.Inset(new(Top: 6, Bottom: 18)),
            new Node(reel, ring) { Height = AvatarSize },
            name)
        { Gap = 8, Justify = Align.Centre, Grow = 1 };
        (self.Name.Style, self.Name.Colour) = (name.Style, name.Colour);
        var length = Labels.Heading().InSize(19);
        // Whole minutes, then the remaining seconds padded to two digits: a duration of 125 reads
        // 2:05.
        length.Text = FormattableString.Invariant($"{balance.onlineGameDuration / 60}:{balance.onlineGameDuration % 60:00}");
        var terms = new Row(
            Term(Texts.MatchEntry, new PriceTag(balance.costForOnlineMatch)),
            Term(Texts.MatchLength, length),
            Term(Texts.MatchWinnerTakes, new PriceTag(balance.onlineGameReward)));

        this.With(
            new Backdrop(),
            new Column(status, players, new Column(new Card(terms), cancel) { Gap = 16, Width = 400 })
            {
                Padding = new(Top: 64, Bottom: Style.BannerHeight + 28),
            },
            spinner,
            opponentName,
            new OpponentNameView(contexts, name),
            new AvatarForShowInFindingView(contexts, self.Avatar),
            new SearchStateView(contexts, ShowState));
        Showing += () =>
        {
            // The page is reused, so the reel and the state left by the last search must both be
            // put back.
            spinner.Reset();
            ShowState(isFound: false);
        };
        Hidden += spinner.Stop;
    }

    static Column Term(Phrase caption, Node value) => new(Labels.Caption(caption), value.Sized(height: 26)) { Gap = 4, Grow = 1 };

    // The page says that the opponent is found once the reel rests on the opponent's face, or a moment later if no face comes.
    // The search can no longer be called off from the moment it has found one.
    void ShowState(bool isFound)
    {
        (found, cancel.Enabled) = (isFound, !isFound);
        // While the reel turns, Landed or this delay may make the announcement, whichever comes
        // first. When searching, or once the reel has landed, there is nothing to wait for.
        if (isFound && !spinner.HasLanded)
            this.After(FindingScrollerController.SettlingSeconds + 0.3f, ShowFound);
        else
            Present(isFound);
    }

    void ShowFound()
    {
        // A landing or a delayed call that arrives while the page is searching must not announce
        // anyone.
        if (found)
            Present(isFound: true);
    }

    void Present(bool isFound)
    {
        // Landed and the delay can both get here for one opponent; the second is dropped, so that
        // the status does not punch twice. Searching is not filtered, so each such call also
        // forgets the opponent's name.
        if (isFound && saysFound)
            return;
        saysFound = isFound;
        status.Show(isFound ? Texts.MatchFound : Texts.MatchSearching);
        status.Colour = isFound ? Style.Saffron : Style.Paper;
        ring.Border = new(isFound ? Style.Pomegranate : Style.Saffron, 8);
        if (isFound)
            status.PunchScale(new(0.15f), 0.3f);
        else
            opponentName.Forget();
    }
}
