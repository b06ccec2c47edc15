/*
 * Supplies the main scene with the daily crossword's two dialogs, each with its view, and two
 * board timelines. Opening asks for the crossword to be destroyed before the loaded one is
 * created, then waits for the board, brings it in from the main menu and starts play as a daily.
 * The exit takes the board out, reports that it has finished and waits for the menu's board.
 */
namespace Gridhall.Game.Screens;

/// <summary>The daily crossword's two pop-ups, and the timelines that open and close it.</summary>
static class DailyScene
{
    public static IEnumerable<Node> All(Contexts contexts) =>
    [
        Finished(contexts),
        NoInternet(),
        new BoardTimeline(contexts, MenuTimeline.DailyOpen)
            .Then(contexts.InputService.OnDestroyCrossWordClicked)
            .Then(contexts.InputService.OnCreateLoadedCrossWordForDailyInvoke)
            .WaitForBoard()
            .BoardIn("MainMenu")
            .StartPlay(isDaily: true),
        new BoardTimeline(contexts, MenuTimeline.DailyExit)
            .BoardOut("DailyCrossWordGameFinished")
            .Then(contexts.InputService.onPlayDailyExitTimeLineFinished)
            .WaitForMenuBoard(),
    ];

    static Dialog Finished(Contexts contexts)
    {
        var prize = new Prize();
        // The exit timeline passes this same name to BoardOut, so the two strings must change
        // together.
        var page = new Dialog("DailyCrossWordGameFinished", Art.Picture(Art.Trophy, 160), Texts.DailySolved,
            Dialog.Text(Texts.DailySolvedText),
            prize.Inset(new(Bottom: 8)),
            Buttons.Primary("prize", Texts.DailyCollect, contexts.InputService.OnDailyCrossWordGetPrizeClickedInvoke).Closing())
        {
            Closable = false,
            BackControl = "prize",
        };
        return page.With(new DailyCrossWordGameFinished(contexts, page, prize.Amount));
    }

    static Notice NoInternet()
    {
        var page = new Notice("DailyNoInternet", Icons.Offline, Texts.NoInternet, Texts.DailyNoInternetText);
        return page.With(new DailyCrossWordInternetErrorView(page));
    }
}
