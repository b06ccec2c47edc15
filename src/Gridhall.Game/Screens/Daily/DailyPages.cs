/*
 * Builds the daily crossword's two dialogs and attaches to each a view that is handed that same
 * dialog.
 */
namespace Gridhall.Game.Screens;

/// <summary>The daily crossword's two pop-ups.</summary>
static class DailyPages
{
    public static IEnumerable<Page> All(Contexts contexts) => [Finished(contexts), NoInternet()];

    static Dialog Finished(Contexts contexts)
    {
        // The dialog shows this prize and the view is handed its Amount, so both need the one
        // instance.
        var prize = new Prize();
        var page = new Dialog("DailyCrossWordGameFinished", Art.Picture(Art.Trophy, 160), Texts.DailySolved,
            Dialog.Text(Texts.DailySolvedText),
            prize.Inset(new(Bottom: 8)),
            Buttons.Primary("prize", Texts.DailyCollect, contexts.InputService.OnDailyCrossWordGetPrizeClickedInvoke).Closing())
        {
            // With closing turned off, Back is tied to the prize button, so BackControl must match
            // that button's name.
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
