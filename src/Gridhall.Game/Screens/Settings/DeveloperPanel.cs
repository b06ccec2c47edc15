/*
 * Builds a dialog of test buttons and a small page whose one button opens it, or nothing when the
 * setting is off. The buttons call methods of one shared DravoButtonsView, which is also given the
 * badge above them and is added to the dialog itself. The caller receives both nodes, with the
 * handle already shown and the dialog waiting for a press.
 */
namespace Gridhall.Game.Screens;

/// <summary>The developer's buttons, and the handle at the edge of every page that opens them.</summary>
static class DeveloperPanel
{
    public static IEnumerable<Node> Build(Contexts contexts)
    {
        if (!contexts.Settings.DeveloperPanel)
            return [];

        var badge = new Panel { Colour = Style.Turquoise, Radius = Style.SmallRadius }.Sized(80, 28);
        var view = new DravoButtonsView(contexts, badge);
        // The score, clock and clearHistory buttons are not marked Closing, unlike the rest, which
        // suits pressing them several times in a row.
        var buttons = new Grid(
            2,
            Button("gold", () => view.ChangeGold(100)).Closing(),
            Button("noGold", view.NotenoughMoney).Closing(),
            Button("scoreUp", () => view.PVPScore(1)),
            Button("scoreDown", () => view.PVPScore(-1)),
            Button("clock", view.Timer),
            Button("win", view.WinOnline).Closing(),
            Button("lose", view.LoseOnline).Closing(),
            Button("draw", view.DrawOnline).Closing(),
            Button("clearHistory", view.Navigation),
            Button("addHistory", () => view.AddNavigation(UiCategory.Page, "Settings")).Closing(),
            Button("newDay", view.NewDay).Closing());
        buttons.Gap = Style.Gap;
        var panel = new Dialog("Developer", Icons.Code, Texts.DeveloperTitle, badge, buttons, view);
        // A page of its own, so that it stays in view while the dialog is hidden.
        var handle = new Page(UiCategory.Part, "DeveloperHandle") { Layer = Layers.Strip };
        handle.Add(Buttons.Icon("open", Icons.Code, () => panel.Show()).Aligned(Align.Start, Align.Centre));
        handle.Show(instant: true);
        return [panel, handle];
    }

    // A developer's buttons go by their script names in both languages.
    static TileButton Button(string name, Action clicked) => Buttons.Quiet(name, new Phrase(name, name), clicked);
}
