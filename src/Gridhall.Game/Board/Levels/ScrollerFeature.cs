namespace Gridhall.Game.Board;

/// <summary>Starts the scrolling level lists.</summary>
sealed class ScrollerFeature(Contexts contexts)
    : Feature("ScrollerFeature", new StartScrollerWhenCrossWordNumberIsCreate(contexts));

/// <summary>Has the lists rebuild themselves whenever a scene arrives, once theirs has.</summary>
sealed class StartScrollerWhenCrossWordNumberIsCreate(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.SceneLoaded)
{
    protected override bool Filter(CoreEntity scene) => contexts.core.GetEntityWithSceneLoaded(SceneName.Levels) is not null;

    protected override void React() => contexts.ui.CreateEntity().isStartScroller = true;
}
