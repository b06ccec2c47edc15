/*
 * Builds the feature from systems that each wait for one kind of input or game entity and then
 * start a timeline or open a page. The two systems declared below do their work without a
 * timeline: one opens the level list, the other the channel. The level list depends on state that
 * outlasts a single event, since the flags for having no more stages stay up in the UI context
 * until a closing timeline finishes.
 */
namespace Gridhall.Game.Presentation;

/// <summary>Turns taps and game events into timelines, and opens the pages that no other feature owns.</summary>
sealed class UiPageFeature(Contexts contexts) : Feature(
    "UiPageFeature",
    new PlayOpenCrossWordTimeLineSystem(contexts),
    new PlayCloseCrossWordTimeLineSystem(contexts),
    new PlayOpenLevelsTimeLineSystem(contexts),
    new PlayFindMatchTimeLineSystem(contexts),
    new PlayVaraghTimeLineSystem(contexts),
    new PlayVaraghPreviousTimeLineSystem(contexts),
    new PlayDailyTimeLineSystem(contexts),
    new PlayExitDailyTimeLineSystem(contexts),
    new PlayExitFindMatchTimeLineSystem(contexts),
    new PlayRematchTimeLineSystem(contexts),
    new ShowLevelOnEndNoMoreStageSystem(contexts),
    new ShowOptionalUiPageSystem(contexts),
    new ShowOptionalOnlineUpdateOnMatchMakingClickSystem(contexts),
    new ShowForceUpdateUiPageSystem(contexts),
    new OpenTelegramWithClickSystem(contexts));

/// <summary>Opens the level list when the player has run out of boards.</summary>
sealed class ShowLevelOnEndNoMoreStageSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.CloseTimeLineFinished)
{
    protected override bool Filter(InputEntity entity) => contexts.ui.isNoMoreStageEasy || contexts.ui.isNoMoreStageMedium;

    protected override void React()
    {
        // Both flags are lowered once the list is opened, whichever of them was up. Left up, they
        // would let the next finished closing timeline through the filter and open the list again.
        contexts.InputService.OnLevelsButtonClicked();
        contexts.ui.isNoMoreStageEasy = contexts.ui.isNoMoreStageMedium = false;
    }
}

/// <summary>Opens the game's channel.</summary>
sealed class OpenTelegramWithClickSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.OpenTelegram)
{
    protected override void React() => PurchaseManager.instance.OpenTelegram();
}
