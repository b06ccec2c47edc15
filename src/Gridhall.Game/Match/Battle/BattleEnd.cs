namespace Gridhall.Game.Match;

/// <summary>A rule that clears up after a battle, whether it was played out or walked out of.</summary>
abstract class BattleOverSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleFinish, GameMatcher.LeftRoom)
{
    protected Contexts Contexts => contexts;
}

sealed class HidePVPSystem(Contexts contexts) : BattleOverSystem(contexts)
{
    protected override void React() => Contexts.Pages.Hide("PVP");
}

/// <summary>Brings the whole of a finished board into view.</summary>
sealed class ZoomOutCameraAfterBattleFinishSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleFinish)
{
    protected override void React() => contexts.Zoom.ZoomBack();
}

sealed class RemoveSelectedCrossWordForBattleSystem(Contexts contexts) : BattleOverSystem(contexts)
{
    protected override bool Filter(GameEntity entity) => Contexts.game.hasSelectedCrossWordForBattle;

    protected override void React() => Contexts.game.RemoveSelectedCrossWordForBattle();
}

/// <summary>Stops both clocks and the warning, and records that there is no battle left to forfeit.</summary>
sealed class StopBattleWithResultSystem(Contexts contexts) : BattleOverSystem(contexts)
{
    protected override void React()
    {
        if (Contexts.game.battleStartEntity is { hasTimer: true } battle)
            battle.RemoveTimer();
        foreach (var clock in Contexts.game.GetGroup(GameMatcher.CountDownTimer).Snapshot())
            clock.Destroy();

        Contexts.Sound.StopSound(SoundName.TimerWarning);
        InOnlineGame.Store(Contexts);
    }
}

/// <summary>A battle that has a winner is neither running nor finishing any more.</summary>
sealed class DestroyBattleStartAndBattleFinishSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Winner)
{
    protected override void React()
    {
        contexts.game.isBattleStart = false;
        contexts.game.battleFinishEntity?.isDestroyed = true;
    }
}
