namespace Gridhall.Game.Rewards;

/// <summary>Reminds a player who has gone away, and hands what the player shares to the platform.</summary>
interface INotificationService
{
    void ScheduleLocalNotification(TimeSpan delay, string title, string body, string smallIcon, string largeIcon, NotificationRepeatData type);

    void ScheduleLocalNotification(int delay, string title, string body, string smallIcon, string largeIcon, NotificationRepeatData type);

    void CancelAllPendingLocalNotification();

    void CancelPendingLocalNotification(string id);

    void ShareQuestion(GameEntity SelectedQuestion, GameEntity[] Answers);

    void ShareRefrallCode();

    bool isNotificationTestMode { get; set; }

    string dailyRewardNotificationTitleString { get; set; }

    string dailyRewardNotificationBodyString { get; set; }

    string dailyCrosswordNotificationTitleString { get; set; }

    string dailyCrosswordNotificationBodyString { get; set; }

    string longAbsenceNotificationTitleString { get; set; }

    string longAbsenceNotificationBodyString { get; set; }
}

/// <summary>How often a notification comes again.</summary>
enum NotificationRepeatData
{
    None = 0,
    EveryMinute = 1,
    EveryHour = 2,
    EveryDay = 3,
    EveryWeek = 4,
}

/// <summary>
/// The desktop's reminders and sharing. The schedule is recorded in the player's folder; a reminder that falls due while the
/// window is minimised makes the window ask for attention. A share goes to the clipboard, and a short notice says so.
/// </summary>
/// <remarks>The texts are settings; their setters change nothing.</remarks>
sealed class LocalNotificationService(Contexts contexts, NotificationSettings settings, IPermissionService permissions)
    : Behaviour, INotificationService
{
    const string Copied = "Copied";

    readonly NotificationSchedule schedule = new(contexts.App.Folder.PathOf("notifications.jsonl"), contexts.Log);

    public bool isNotificationTestMode { get => settings.testMode; set { } }

    public string dailyRewardNotificationTitleString { get => settings.dailyRewardTitle; set { } }

    public string dailyRewardNotificationBodyString { get => settings.dailyRewardBody; set { } }

    public string dailyCrosswordNotificationTitleString { get => settings.dailyCrosswordTitle; set { } }

    public string dailyCrosswordNotificationBodyString { get => settings.dailyCrosswordBody; set { } }

    public string longAbsenceNotificationTitleString { get => settings.longAbsenceTitle; set { } }

    public string longAbsenceNotificationBodyString { get => settings.longAbsenceBody; set { } }

    public void ScheduleLocalNotification(int delay, string title, string body, string smallIcon, string largeIcon, NotificationRepeatData type) =>
        ScheduleLocalNotification(TimeSpan.FromSeconds(delay), title, body, smallIcon, largeIcon, type);

    /// <summary>A delay of zero or less is due at once. The icons have no place on a desktop.</summary>
    public void ScheduleLocalNotification(TimeSpan delay, string title, string body, string smallIcon, string largeIcon, NotificationRepeatData type)
    {
        var repeats = type is NotificationRepeatData.EveryMinute or NotificationRepeatData.EveryHour or NotificationRepeatData.EveryWeek;
        if (repeats && delay <= TimeSpan.Zero)
        {
            contexts.Log.LogWarning("Request to schedule notification failed with error. Error: a repeating notification needs a positive interval.");
            return;
        }

        schedule.Add(new PendingNotification(NewId(), contexts.Now + delay, repeats ? delay : null, title, body));
        contexts.Log.LogInformation("Request to schedule notification finished successfully.");
    }

    public void CancelAllPendingLocalNotification() => schedule.Clear();

    public void CancelPendingLocalNotification(string id) => schedule.Remove(id);

    public void ShareRefrallCode()
    {
        // Before the login there is no code to give, and an invitation without one is of no use to the friend.
        if (contexts.core.playfabEntity is not { hasPlayfabId: true } account)
        {
            contexts.Log.LogInformation("shareSheet: there is no referral code before the login.");
            return;
        }

        Share(ShareTexts.Invitation(account.playfabId.value, PurchaseManager.instance.GetAppPage()));
    }

    public void ShareQuestion(GameEntity SelectedQuestion, GameEntity[] Answers) =>
        Share(ShareTexts.HelpWithClue(SelectedQuestion, Answers, PurchaseManager.instance.GetAppPage()));

    /// <summary>Asks to notify, and for push messages. Reminders are scheduled the same whatever the answer.</summary>
    public void RegisterForPushNotification() => contexts.Log.LogInformation("Registered for push notifications");

    protected override bool UpdatesOnlyWhilePaused => true;

    protected override void Wake() => Updates = true;

    protected override void Start()
    {
        permissions.RequestPermission(Permissions.Notifications, Answered, Answered, Answered);
        RegisterForPushNotification();
    }

    void Answered(string permission) => contexts.Log.LogInformation("Showed Request");

    /// <summary>Frames go on while the window is minimised, so the schedule is kept here, on the stage's clock.</summary>
    protected override void Update(float delta)
    {
        // Once the run is ending, what is scheduled stays recorded as it is.
        if (!Stage.IsPaused || Stage.HasQuit)
            return;

        var due = schedule.TakeDue(contexts.Now);
        if (due.Count == 0)
            return;

        foreach (var reminder in due)
            contexts.Log.LogInformation("Notification due: {Title}", reminder.Title);
        Stage.Host.RequestAttention();
    }

    void Share(string text)
    {
        Stage.Host.Clipboard = text;
        contexts.Pages.Show("ShareNotice");
        contexts.Log.LogInformation("shareSheet: {Result}", Copied);
    }

    // The first eight hexadecimal digits of a new identifier, drawn from the run's random source so that a run can be replayed.
    string NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        Stage.Random.NextBytes(bytes);
        return new Guid(bytes).ToString("N")[..8];
    }
}

/// <summary>Where the rules find the service.</summary>
static class NotificationQueries
{
    extension(Contexts contexts)
    {
        public INotificationService Notifications => contexts.meta.notificationService.instance;
    }
}
