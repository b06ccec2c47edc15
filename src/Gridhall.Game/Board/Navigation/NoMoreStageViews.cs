namespace Gridhall.Game.Board;

/// <summary>Tells the player that the Easy or the English list has run out.</summary>
sealed class NoMoreStageEasyView(Contexts contexts, Page page) : Behaviour, IAnyNoMoreStageEasyListener
{
    public void OnAnyNoMoreStageEasy(UiEntity entity) => contexts.Pages.Show(page.Name);

    protected override void Start() => contexts.GetUiUniqueEntity().AddAnyNoMoreStageEasyListener(this);
}

/// <summary>Tells the player that the Medium list has run out.</summary>
sealed class NoMoreStageMediumView(Contexts contexts, Page page) : Behaviour, IAnyNoMoreStageMediumListener
{
    public void OnAnyNoMoreStageMedium(UiEntity entity) => contexts.Pages.Show(page.Name);

    protected override void Start() => contexts.GetUiUniqueEntity().AddAnyNoMoreStageMediumListener(this);
}
