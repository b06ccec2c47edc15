namespace Gridhall.Game.Shell;

/// <summary>The length of the frame, and the moments of the day that the rules wait for.</summary>
interface ITimeService
{
    /// <summary>The length of this frame, in seconds.</summary>
    float deltaTime { get; }

    int RemainingSecondUntilNewDay { get; }

    string ConvertSeccondToString(int sec);

    /// <summary>Stores, and returns, the next time the local clock reaches the hour of the daily reward.</summary>
    DateTime SaveTimeToGetDailyReward();

    /// <summary>Answers no text, whatever the dates.</summary>
    string? SubtractDateTime(DateTime oldDate, DateTime currentDate);
}

/// <summary>Time as the stage and its clock tell it.</summary>
sealed class EngineTimeService(Contexts contexts) : ITimeService
{
    public float deltaTime => contexts.Stage.Delta;

    public int RemainingSecondUntilNewDay => (int)Math.Round((TimeSpan.FromDays(1) - contexts.Now.TimeOfDay).TotalSeconds);

    public string ConvertSeccondToString(int sec) => Calculator.ConvertToBestFormat(sec, TypeWrite.Alphabet, isShowSec: false);

    public DateTime SaveTimeToGetDailyReward()
    {
        var (now, hour) = (contexts.Now, contexts.Balance.GetDailyRewardTime);
        var next = now.Date.AddDays(now.Hour >= hour ? 1 : 0).AddHours(hour).AddTicks(now.Ticks % TimeSpan.TicksPerSecond);
        contexts.Prefs.PrefsSetString(PrefsKeys.TimeToGetDailyReward, StoredText.Of(next));
        return next;
    }

    public string? SubtractDateTime(DateTime oldDate, DateTime currentDate) => null;
}

/// <summary>Publishes the length of the frame, from which the game's timers count.</summary>
sealed class EmitTimeServiceSystem(Contexts contexts) : ExecuteSystem
{
    public override void Execute() => contexts.game.ReplaceMyDeltaTime(contexts.meta.timeService.Service.deltaTime);
}
