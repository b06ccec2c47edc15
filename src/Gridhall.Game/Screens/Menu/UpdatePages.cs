/*
 * Offers two dismissible update notices and one dialog that cannot be closed, whose update button,
 * unlike theirs, is not marked Closing, so the demand stays up after the link is opened.
 */
namespace Gridhall.Game.Screens;

/// <summary>The pages that offer, or demand, a newer version.</summary>
static class UpdatePages
{
    public static IEnumerable<Page> All(Contexts contexts) =>
    [
        new Notice("OptionalUpdate", Icons.Update, Texts.UpdateOffered, Texts.UpdateOfferedText, Update(contexts).Closing())
        {
            Layer = Layers.Update,
        },
        new Notice("OptionalOnlineUpdate", Icons.Update, Texts.UpdateOffered, Texts.UpdateForMatchesText,
            Update(contexts).Closing())
        {
            Layer = Layers.Update,
        },
        new Dialog("forceUpdate", Icons.Update, Texts.UpdateRequired,
            Dialog.Text(Texts.UpdateRequiredText),
            Update(contexts),
            Buttons.Quiet("quit", Texts.Exit, contexts.InputService.OnExitAppButtonClicked))
        {
            Closable = false,
            BackControl = "quit",
            Layer = Layers.Loading,
        },
    ];

    /// <summary>
    /// The app page is asked for at the click, not when the button is built. Each call makes a new
    /// button, so one caller can add Closing without affecting the others.
    /// </summary>
    static TileButton Update(Contexts contexts) =>
        Buttons.Primary("update", Texts.UpdateNow, () => contexts.OpenLink(PurchaseManager.instance.GetAppPage()));
}
