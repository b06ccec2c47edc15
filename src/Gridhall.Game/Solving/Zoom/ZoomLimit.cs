/*
 * Asks for the camera's zoom limit to be recomputed when play begins, a board loads during play, a
 * page change ends or a battle starts. The subclasses supply only triggers and filters, and the
 * shared React creates a Ui entity whose event reaches MinimumCameraZoomView, which calls
 * SetMinimumZoomAmount. Cleanup destroys that entity, so nothing here has to withdraw a request.
 */
namespace Gridhall.Game.Solving;

/// <summary>Asks for the zoom limit to be worked out again.</summary>
abstract class SetCameraMaximumZoomInSystem<T>(Contexts contexts, Context<T> context, params Trigger<T>[] triggers)
    : PerBatchSystem<T>(context, triggers) where T : Entity, new()
{
    protected Contexts Contexts => contexts;

    protected override void React() => contexts.ui.CreateEntity().isMinimumCameraZoom = true;
}

sealed class SetCameraMaximumZoomInWithLoadedCrossWordDateSystem(Contexts contexts)
    : SetCameraMaximumZoomInSystem<GameEntity>(contexts, contexts.game, GameMatcher.Playing.Added(), GameMatcher.LoadedCrossWordData.Added())
{
    /// <summary>
    /// A board loaded before play is passed over, and the limit waits until Playing is added.
    /// </summary>
    protected override bool Filter(GameEntity entity) => Contexts.game.isPlaying;
}

sealed class SetCameraMaximumZoomInWithPageChangeCompleteEasySystem(Contexts contexts)
    : SetCameraMaximumZoomInSystem<InputEntity>(contexts, contexts.input, InputMatcher.PageChangeFinished)
{
    /// <summary>
    /// While neither stage flag is set, the medium system answers the same page change too; the
    /// second request just works out the same limit again.
    /// </summary>
    protected override bool Filter(InputEntity entity) => Contexts.game.isPlaying && !Contexts.ui.isNoMoreStageEasy;
}

sealed class SetCameraMaximumZoomInWithPageChangeCompleteMediumSystem(Contexts contexts)
    : SetCameraMaximumZoomInSystem<InputEntity>(contexts, contexts.input, InputMatcher.PageChangeFinished)
{
    protected override bool Filter(InputEntity entity) => Contexts.game.isPlaying && !Contexts.ui.isNoMoreStageMedium;
}

/// <summary>
/// With no filter, this asks even outside play; SetMinimumZoomAmount returns early while there are
/// no answer cells.
/// </summary>
sealed class SetCameraMaximumZoomInWithBattleStartTimerOnlineSystem(Contexts contexts)
    : SetCameraMaximumZoomInSystem<GameEntity>(contexts, contexts.game, GameMatcher.BattleStart);
