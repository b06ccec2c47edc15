/*
 * Turns the mark of a watched video into a ChangeGoldWithAnimation entity in the Game context,
 * worth the fixed video reward or, on the finish page, the board's own reward, which the ledger
 * limits to one payment.
 */
namespace Gridhall.Game.Solving;

/// <summary>Pays the usual reward for a watched video.</summary>
abstract class VideoPayoutSystem(Contexts contexts, Trigger<GameEntity> watched)
    : PerBatchSystem<GameEntity>(contexts.game, watched)
{
    protected sealed override void React() =>
        contexts.game.CreateEntity().AddChangeGoldWithAnimation(contexts.Balance.videoReward);
}

sealed class CreateChangeGoldWithAnimationWithVideoSuccesInGameSystem(Contexts contexts)
    : VideoPayoutSystem(contexts, GameMatcher.VideoSuccessInGame);

sealed class CreateChangeGoldWithAnimationWithVideoSuccesInFreeCoinSystem(Contexts contexts)
    : VideoPayoutSystem(contexts, GameMatcher.VideoSuccessInFreeCoin);

/// <summary>The finish page's video pays the board's reward a second time, but not a third.</summary>
sealed class CreateChangeGoldWithAnimationWithVideoSuccesInGameFinishSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.VideoSuccessInGameFinished)
{
    protected override bool Filter(GameEntity watched) =>
        (contexts.game.isEasyMode || contexts.game.isMediumMode) && !contexts.ledger.isFinishVideoPaid;

    protected override void React()
    {
        // The filter has let through just easy or medium boards, so not easy means medium here;
        // should both be set, easy decides.
        var reward = contexts.game.isEasyMode ? contexts.core.easyGameReward.value : contexts.core.mediumGameReward.value;
        contexts.game.CreateEntity().AddChangeGoldWithAnimation(reward);
        // The filter reads this mark, so a later video on the same board pays nothing until
        // ForgetBoard drops it.
        contexts.ledger.isFinishVideoPaid = true;
    }
}
