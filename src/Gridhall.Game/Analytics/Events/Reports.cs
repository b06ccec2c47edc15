namespace Gridhall.Game.Analytics;

/// <summary>What an analytics rule sends.</summary>
delegate void Report(Contexts contexts);

/// <summary>The two kinds of report that nearly every rule sends.</summary>
static class Reports
{
    /// <summary>Events without parameters, in this order.</summary>
    public static Report Event(params string[] names) => contexts =>
    {
        foreach (var name in names)
            contexts.Analytics.SendAnalyticEvent(name);
    };

    /// <summary>An event with a running total as its one parameter, and then that total as a property of the player.</summary>
    public static Report Total(string name, string parameter, string property, Func<CoreContext, int> total) => contexts =>
    {
        contexts.Analytics.SendAnalyticEvent(name, AnalyticsKeyValue.Get(parameter, total(contexts.core)));
        contexts.Analytics.SetFirebaseUserProperty(property, StoredText.Of(total(contexts.core)));
    };
}

/// <summary>One row of the analytics catalogue: a trigger, a report and perhaps a condition. It reports once a pass.</summary>
abstract class ReportSystem<TEntity>(
    Contexts contexts, Context<TEntity> context, Trigger<TEntity> trigger, Report report, Func<TEntity, bool>? when)
    : PerBatchSystem<TEntity>(context, trigger) where TEntity : Entity, new()
{
    protected sealed override bool Filter(TEntity entity) => when?.Invoke(entity) ?? true;

    protected sealed override void React() => report(contexts);
}

/// <summary>A row that is triggered in the Game context.</summary>
abstract class GameReport(Contexts contexts, Trigger<GameEntity> trigger, Report report, Func<GameEntity, bool>? when = null)
    : ReportSystem<GameEntity>(contexts, contexts.game, trigger, report, when);

/// <summary>A row that is triggered in the Core context.</summary>
abstract class CoreReport(Contexts contexts, Trigger<CoreEntity> trigger, Report report, Func<CoreEntity, bool>? when = null)
    : ReportSystem<CoreEntity>(contexts, contexts.core, trigger, report, when);
