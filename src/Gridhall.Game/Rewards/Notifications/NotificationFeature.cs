namespace Gridhall.Game.Rewards;

/// <summary>Reminds the player, while the game is away, of what will be waiting on the return; and forgets it all on the return.</summary>
sealed class NotificationFeature(Contexts contexts) : Feature(
    "Notification Service",
    new CancellPendingNotificationSystem(contexts),
    new SendNotificationForDailyCrosswordInitializeSystem(contexts),
    new SendNotificationForDailyRewardInitializeSystem(contexts),
    new SendNotificationForLongAbsenceInitializeSystem(contexts));

/// <summary>A player who is here needs no reminder: every start and every return cancels them all.</summary>
sealed class CancellPendingNotificationSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var notifications = contexts.Notifications;
        notifications.CancelAllPendingLocalNotification();
        contexts.LifeCycle.OnApplicationResume += notifications.CancelAllPendingLocalNotification;
    }
}

/// <summary>Schedules one reminder each time the game goes to the background or quits, if it is wanted then.</summary>
abstract class QuitReminderSystem(Contexts contexts, NotificationRepeatData repeat) : IInitializeSystem
{
    public void Initialize() => contexts.LifeCycle.OnApplicationQuit += Schedule;

    /// <summary>The seconds until the reminder is due, or null for no reminder.</summary>
    protected abstract int? Delay(Contexts contexts);

    protected abstract (string Title, string Body) Message(INotificationService notifications);

    void Schedule()
    {
        var notifications = contexts.Notifications;
        if (Delay(contexts) is not { } delay)
            return;

        var (title, body) = Message(notifications);
        notifications.ScheduleLocalNotification(delay, title, body, "", "", repeat);
    }
}

/// <summary>Tells when the next daily crossword is ready. One that is ready already gives a delay of zero or less.</summary>
sealed class SendNotificationForDailyCrosswordInitializeSystem(Contexts contexts) : QuitReminderSystem(contexts, NotificationRepeatData.None)
{
    protected override int? Delay(Contexts contexts) =>
        contexts.core is { isDailyCrosswordNotificationAllowed: true, dailyCrossWordTimerHandlerEntity: { hasTimer: true } wait }
            ? contexts.Balance.DailyCrosswordCooldownInSeconds - (int)wait.timer.value
            : null;

    protected override (string, string) Message(INotificationService notifications) =>
        (notifications.dailyCrosswordNotificationTitleString, notifications.dailyCrosswordNotificationBodyString);
}

/// <summary>Tells when the next daily reward falls due; its timer counts up towards 0.</summary>
sealed class SendNotificationForDailyRewardInitializeSystem(Contexts contexts) : QuitReminderSystem(contexts, NotificationRepeatData.None)
{
    protected override int? Delay(Contexts contexts) =>
        contexts.core is { isDailyRewardNotificationAllowed: true, dailyRewardEntity: { hasTimer: true } reward } && reward.timer.value < 0
            ? -(int)reward.timer.value
            : null;

    protected override (string, string) Message(INotificationService notifications) =>
        (notifications.dailyRewardNotificationTitleString, notifications.dailyRewardNotificationBodyString);
}

/// <summary>Asks a player who stays away to come back, every week until the game is opened again.</summary>
sealed class SendNotificationForLongAbsenceInitializeSystem(Contexts contexts) : QuitReminderSystem(contexts, NotificationRepeatData.EveryWeek)
{
    const int Week = 604800;

    protected override int? Delay(Contexts contexts) => contexts.core.isDailyRewardNotificationAllowed ? Week : null;

    protected override (string, string) Message(INotificationService notifications) =>
        (notifications.longAbsenceNotificationTitleString, notifications.longAbsenceNotificationBodyString);
}
