namespace Gridhall.Game.Presentation;

/// <summary>Starts the loop that runs while an opponent is searched for.</summary>
sealed class PlaySfxWithOnlineSearchSystem(Contexts contexts) : GameEffectSystem(contexts, SoundName.SearchLoop, GameMatcher.MatchMaking)
{
    protected override bool Filter(GameEntity search) => !Contexts.game.isReMatchAccepted;
}

/// <summary>Ends that loop with a flourish when one is found.</summary>
sealed class PlaySfxWithMatchFoundSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MatchFoundMessage.Added())
{
    protected override bool Filter(GameEntity message) => !contexts.game.isReMatchAccepted;

    protected override void React()
    {
        contexts.Sound.StopSound(SoundName.SearchLoop);
        contexts.Sound.PlaySound(SoundName.SearchFinish);
    }
}

/// <summary>Ends that loop when the search ends in any other way.</summary>
/// <remarks>A reset removes the search unheard, so the return to the menu's board counts as its end too.</remarks>
sealed class StopMatchMakingLoopSfxWithMatchMakingRemovedSystem(Contexts contexts) : PerBatchSystem<GameEntity>(
    contexts.game, GameMatcher.MatchMaking.Removed(), GameMatcher.CancelMatchMaking.Added(), GameMatcher.CreateMainMenuCrossWord)
{
    protected override bool Filter(GameEntity entity) => contexts.Sound.IsSoundGroupPlaying(SoundName.SearchLoop);

    protected override void React() => contexts.Sound.StopSound(SoundName.SearchLoop);
}

/// <summary>Ticks through the last seconds of a match that is still undecided.</summary>
sealed class PlaySfxWithTimerWarningSystem(Contexts contexts) : GameEffectSystem(contexts, SoundName.TimerWarning, GameMatcher.Timer)
{
    protected override bool Filter(GameEntity clock) =>
        clock.isBattleStart
        && !Contexts.game.isBattleFinish
        && Contexts.Balance.onlineGameDuration - clock.timer.value is > 1 and < 4
        && !Contexts.Sound.IsSoundGroupPlaying(SoundName.TimerWarning);
}

sealed class PlaySfxWithOnlineWinSystem(Contexts contexts)
    : EffectSystem<CoreEntity>(contexts, SoundName.MatchWin, contexts.core, CoreMatcher.Winner)
{
    protected override bool Filter(CoreEntity winner) => winner.isSelf;
}

sealed class PlaySfxWithOnlineLoseSystem(Contexts contexts)
    : EffectSystem<CoreEntity>(contexts, SoundName.MatchLose, contexts.core, CoreMatcher.Winner)
{
    protected override bool Filter(CoreEntity winner) => !winner.isSelf;
}
