namespace Gridhall.Game.Screens;

/// <summary>The pages that say a list has run out. Their only way out leads, by the menu, to the level book.</summary>
static class EndOfListPages
{
    public static IEnumerable<Page> All(Contexts contexts)
    {
        var easy = EndOfList(contexts, "NoMoreStagesEasy", Texts.NoMoreEasyText);
        var medium = EndOfList(contexts, "NoMoreStagesMedium", Texts.NoMoreMediumText);
        return [easy.With(new NoMoreStageEasyView(contexts, easy)), medium.With(new NoMoreStageMediumView(contexts, medium))];
    }

    static Dialog EndOfList(Contexts contexts, string name, Phrase text) => new(
        name,
        Icons.Flag,
        Texts.NoMoreStages,
        Dialog.Text(text),
        Buttons.Primary("ok", Texts.Ok, contexts.InputService.OnExitGameClickedInvoke).Closing())
    {
        Closable = false,
        BackControl = "ok",
    };
}
