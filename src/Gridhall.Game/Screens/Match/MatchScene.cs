namespace Gridhall.Game.Screens;

/// <summary>The pages of a match, the notices on the way to one, and the timelines that open and close it.</summary>
static class MatchScene
{
    // Long enough for the reel to stop and the opponent to be looked at.
    const float MeetingSeconds = 1.5f;
    const float ClearingSeconds = 0.25f;

    public static IEnumerable<Node> All(Contexts contexts)
    {
        // The search, when given up, hands back to the menu once it has its board again.
        var backToMenu = new BoardTimeline(contexts, "SearchClose").WaitForMenuBoard();
        var (finding, battle) = (new FindingPage(contexts, backToMenu), new BattlePage(contexts));

        // A search that follows a match covers that match's board page, and may end on the menu. It does so once the page is
        // in, or as soon as the search is called off if that comes first: any later, and it would take away a board opened since.
        Tween? covering = null;
        finding.Showing += () => covering = finding.After(Page.TransitionSeconds, Cover);
        finding.Hidden += () =>
        {
            if (covering is not { } pending)
                return;
            pending.Kill();
            Cover();
        };
        return [finding, battle, new ResultLayer(contexts), .. Notices(contexts), .. Timelines(contexts, battle), backToMenu];

        void Cover()
        {
            covering = null;
            BoardPage.instance.Hide(instant: true);
            battle.MakeRoom(isMatch: false);
        }
    }

    static IEnumerable<Node> Notices(Contexts contexts)
    {
        var input = contexts.InputService;
        var calledOff = new Toast("MatchCalledOff", Icons.Warning, Texts.MatchCalledOff);
        calledOff.Showing += () => calledOff.Flash(4);
        return
        [
            calledOff,
            new Notice("MatchMakingInternetError", Icons.Offline, Texts.NoInternet, Texts.MatchNeedsInternet),
            new NotEnoughGoldNotice(contexts, "NotEnoghGoldForOnlineMatchError", Texts.MatchTooDear)
                .With(new NotEnoghGoldForOnlineMatchView(contexts)),
            new Dialog("OnlineMatchPopup", Icons.Bolt, Texts.MatchInvitation,
                Dialog.Text(Texts.MatchInvitationText, contexts.Balance.onlineGameReward),
                Buttons.Primary("play", Texts.MenuMatch, input.OnMatchMakingClickedUi)
                    .WithTag(new PriceTag(contexts.Balance.costForOnlineMatch)).Closing(),
                Buttons.Quiet("never", Texts.MatchNeverAsk, () => input.OnOnlinePopUpClickedActionInvoke(true)).Closing()),
        ];
    }

    static IEnumerable<Timeline> Timelines(Contexts contexts, BattlePage battle)
    {
        var board = BoardPage.instance;
        Timeline[] openings = [Opening(MenuTimeline.MatchOpen, MeetingSeconds), Opening(MenuTimeline.Rematch, ClearingSeconds)];
        return
        [
            .. openings,
            new BoardTimeline(contexts, MenuTimeline.WinLoseDraw)
                .Then(EndPlay)
                .Over(ClearingSeconds, t => board.ShowControls(1 - t)),
            new BoardTimeline(contexts, MenuTimeline.MatchClose) { ControlsAreGone = true }
                .Then(EndPlay)
                .BoardOut("WinOnline", "LoseOnline", "DrawOnline")
                .Then(() =>
                {
                    contexts.Pages.Hide("Finding", instant: true);
                    battle.MakeRoom(isMatch: false);
                    contexts.InputService.OnPlayFindMatchExitFinished();
                })
                .WaitForMenuBoard(),
        ];

        BoardTimeline Opening(MenuTimeline name, float pause) => new BoardTimeline(contexts, name)
            .Over(pause, _ => { })
            .Then(contexts.InputService.CreateSelectedCrossWordForBattle)
            .WaitForBoard(giveUp: contexts.CallOffMatch)
            .Then(battle.Open)
            .BoardIn("Finding");

        // A match can end before it has finished opening.
        void EndPlay()
        {
            Array.ForEach(openings, opening => opening.Stop());
            battle.Hide();
            board.ShowTiles(1);
            contexts.Pages._EnableBackButton();
        }
    }
}
