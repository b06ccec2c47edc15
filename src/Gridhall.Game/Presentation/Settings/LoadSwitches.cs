/*
 * Restores stored switches at start by turning an integer preference into a flag in the Core
 * context. The base class reads the number and hands the result to a setter, and each concrete
 * system supplies only its key, default and flag. The two kinds differ in how they read a number
 * other than 0 or 1: a stored 2 turns an ordinary switch on but leaves a notification off. Key and
 * default are fetched while a system is being constructed, so the balance settings must be
 * available by then, whereas the preference itself is read in Initialize.
 */
namespace Gridhall.Game.Presentation;

/// <summary>Sets a switch as it was left, or to its default if it never was.</summary>
abstract class LoadSwitchSystem(Contexts contexts, string key, bool byDefault, Action<bool> set) : IInitializeSystem
{
    /// <summary>
    /// The default goes in as the fallback number and passes through the same test as a stored one:
    /// with nothing stored and a default of true, the fallback is 1 and IsOn gives true.
    /// </summary>
    public void Initialize() => set(IsOn(contexts.Prefs.PrefsGetInt(key, byDefault ? 1 : 0)));

    protected virtual bool IsOn(int stored) => stored != 0;
}

/// <summary>The same for a notification, which only a stored 1 allows.</summary>
abstract class LoadNotificationSwitchSystem(Contexts contexts, string key, bool byDefault, Action<bool> set)
    : LoadSwitchSystem(contexts, key, byDefault, set)
{
    protected override bool IsOn(int stored) => stored == 1;
}

sealed class CreateChangeZoomWithSearchComponentInitializeSystem(Contexts contexts) : LoadSwitchSystem(
    contexts,
    PrefsKeys.GetChangeZoomWithSearchKey(),
    contexts.Balance.settingZoomWithSearchModeDefaultState,
    isOn => contexts.core.isChangeZoomWithSearch = isOn);

sealed class CreateJuicyOnAppStartInitializeSystem(Contexts contexts) : LoadSwitchSystem(
    contexts,
    PrefsKeys.GetJuicyKey(),
    contexts.Balance.settingJuicyModeDefaultState,
    isOn => contexts.core.isJuicy = isOn);

sealed class CreateDailyCrosswordNotificationAllowedWithPrefsInitializeSystem(Contexts contexts) : LoadNotificationSwitchSystem(
    contexts,
    PrefsKeys.GetDailyCrosswordNotificationAllowedKey(),
    contexts.Balance.settingSendDailyCrosswordNotificationDefaultState,
    isOn => contexts.core.isDailyCrosswordNotificationAllowed = isOn);

sealed class CreateDailyRewardNotificationAllowedWithPrefsInitializeSystem(Contexts contexts) : LoadNotificationSwitchSystem(
    contexts,
    PrefsKeys.GetDailyRewardNotificationAllowedKey(),
    contexts.Balance.settingSendDailyRewardNotificationDefaultState,
    isOn => contexts.core.isDailyRewardNotificationAllowed = isOn);
