namespace Gridhall.Game.Match;

/// <summary>Moves the timers on. A rule that has to wait starts a timer and reacts to its changes.</summary>
sealed class TimeFeature(Contexts contexts) : Feature(
    "TimeFeature",
    new IncreaseTimerSystem(contexts),
    new CreateCountDownTimerWithBattleStartSystem(contexts),
    new DecreaseCountDownTimerSystem(contexts));

/// <summary>Adds the length of the frame to every timer but those of the daily crossword and the daily reward, which follow the clock.</summary>
sealed class IncreaseTimerSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.MyDeltaTime)
{
    readonly Group<GameEntity> gameTimers = contexts.game.GetGroup(GameMatcher.Timer);
    readonly Group<CoreEntity> coreTimers =
        contexts.core.GetGroup(CoreMatcher.Timer.NoneOf(CoreMatcher.DailyCrossWordTimerHandler, CoreMatcher.DailyReward));

    protected override void React(GameEntity frame)
    {
        var seconds = frame.myDeltaTime.value;
        foreach (var entity in gameTimers)
            entity.ReplaceTimer(entity.timer.value + seconds);
        foreach (var entity in coreTimers)
            entity.ReplaceTimer(entity.timer.value + seconds);
    }
}

/// <summary>Starts the match's clock face at the length of a match.</summary>
sealed class CreateCountDownTimerWithBattleStartSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleStart)
{
    protected override void React() => contexts.game.CreateEntity().AddCountDownTimer(contexts.Balance.onlineGameDuration);
}

/// <summary>Counts it down; each change sets this rule off again, until it has all but run out.</summary>
sealed class DecreaseCountDownTimerSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.CountDownTimer)
{
    protected override bool Filter(GameEntity entity) => entity.countDownTimer.value > 0.1;

    protected override void React(GameEntity entity) =>
        entity.ReplaceCountDownTimer(entity.countDownTimer.value - contexts.game.myDeltaTime.value);
}
