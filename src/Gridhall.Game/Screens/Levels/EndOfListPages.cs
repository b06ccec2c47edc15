namespace Gridhall.Game.Screens;

/// <summary>The pages that say a list has run out. Their only way out leads, by the menu, to the level book. The English
/// list ends on the Easy page, which then says what is left, all of it in Persian.</summary>
static class EndOfListPages
{
    public static IEnumerable<Page> All(Contexts contexts)
    {
        var easyText = Dialog.Text(Texts.NoMoreEasyText);
        var easy = EndOfList(contexts, "NoMoreStagesEasy", easyText);
        easy.Showing += () => easyText.Show(contexts.LoadedSet == Difficulty.Eng ? Texts.NoMoreEnglishText : Texts.NoMoreEasyText);
        var medium = EndOfList(contexts, "NoMoreStagesMedium", Dialog.Text(Texts.NoMoreMediumText));
        return [easy.With(new NoMoreStageEasyView(contexts, easy)), medium.With(new NoMoreStageMediumView(contexts, medium))];
    }

    static Dialog EndOfList(Contexts contexts, string name, Label text) => new(
        name,
        Icons.Flag,
        Texts.NoMoreStages,
        text,
        Buttons.Primary("ok", Texts.Ok, contexts.InputService.OnExitGameClickedInvoke).Closing())
    {
        Closable = false,
        BackControl = "ok",
    };
}
