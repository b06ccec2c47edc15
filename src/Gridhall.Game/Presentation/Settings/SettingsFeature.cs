namespace Gridhall.Game.Presentation;

/// <summary>Loads four of the player's switches at start, and stores every change of them.</summary>
sealed class SettingsFeature(Contexts contexts) : Feature(
    "SettingsFeature",
    new CreateChangeZoomWithSearchComponentInitializeSystem(contexts),
    new CreateJuicyOnAppStartInitializeSystem(contexts),
    new CreateDailyCrosswordNotificationAllowedWithPrefsInitializeSystem(contexts),
    new CreateDailyRewardNotificationAllowedWithPrefsInitializeSystem(contexts),
    new SetPrefsForChangeZoomWithSearchSystem(contexts),
    new SetPrefsForJuicySystem(contexts),
    new SetPrefsForDailyCrosswordNotificationAllowedSystem(contexts),
    new SetPrefsForDailyRewardNotificationAllowedSystem(contexts));
