namespace Gridhall.Game.Board;

/// <summary>Fills the level book's overview when its scene arrives, and keeps it up to date.</summary>
sealed class KorvelStagesScrollerFeature(Contexts contexts) : Feature(
    "KorvelStagesScrollerFeature",
    new InstantiateStagesTemplatesWithSceneLoadedSystem(contexts),
    new UpdateStagesTemplatesInProgressOrCrosswordSolvedSystem(contexts));

/// <summary>Has the overview make its cells.</summary>
sealed class InstantiateStagesTemplatesWithSceneLoadedSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.SceneLoaded)
{
    protected override bool Filter(CoreEntity scene) => scene.sceneLoaded.value == SceneName.Levels;

    protected override void React() => StagesOperator.instance?.InstantiateStages();
}

/// <summary>Refreshes it when a level is first unlocked.</summary>
sealed class UpdateStagesTemplatesInProgressOrCrosswordSolvedSystem(Contexts contexts)
    : PerBatchSystem<UiEntity>(contexts.ui, UiMatcher.AnyOf(UiMatcher.InProgress, UiMatcher.CrossWordSolved).Added())
{
    protected override void React() => StagesOperator.instance?.OpenLevelsPanel();
}
