namespace Gridhall.Game.Presentation;

// These only ever turn a switch on: it starts off, and only the player's own tap turns it off again.

/// <summary>Shows the zoom setting on its switch.</summary>
sealed class ChangeZoomWithSearchView(Contexts contexts, Switch toggle) : Behaviour, IAnyChangeZoomWithSearchListener
{
    public void OnAnyChangeZoomWithSearch(CoreEntity entity) => toggle.IsOn = true;

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyChangeZoomWithSearchListener(this);
}

/// <summary>Shows the animation setting on its switch.</summary>
sealed class JuicyView(Contexts contexts, Switch toggle) : Behaviour, IAnyJuicyListener
{
    public void OnAnyJuicy(CoreEntity entity) => toggle.IsOn = true;

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyJuicyListener(this);
}

/// <summary>Shows the daily crossword's notification setting on its switch.</summary>
sealed class DailyCrosswordNotificationAllowedView(Contexts contexts, Switch toggle)
    : Behaviour, IAnyDailyCrosswordNotificationAllowedListener
{
    public void OnAnyDailyCrosswordNotificationAllowed(CoreEntity entity) => toggle.IsOn = true;

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyDailyCrosswordNotificationAllowedListener(this);
}

/// <summary>Shows the daily reward's notification setting on its switch.</summary>
sealed class DailyRewardNotificationAllowedView(Contexts contexts, Switch toggle)
    : Behaviour, IAnyDailyRewardNotificationAllowedListener
{
    public void OnAnyDailyRewardNotificationAllowed(CoreEntity entity) => toggle.IsOn = true;

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyDailyRewardNotificationAllowedListener(this);
}
