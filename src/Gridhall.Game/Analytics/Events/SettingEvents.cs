/*
 * At app start these rules describe the player's settings as events, one rule for each state. The
 * shared base class adds the tutorial check to each rule's own condition, so a rule states only
 * what is particular to it. The on and off rules of a switch test the same flag in opposite ways,
 * so just one of the two passes. Theme and keyboard instead choose the event name when the report
 * runs, because it depends on a stored value.
 */
using static Gridhall.Game.Analytics.Reports;

namespace Gridhall.Game.Analytics;

/// <summary>Reports a setting once, at the start of a run, for a player who is past the tutorial.</summary>
abstract class SettingReport(Contexts contexts, Report report, Func<CoreContext, bool> when)
    : CoreReport(contexts, CoreMatcher.AppStart, report, _ => contexts.core.isToturialComplete && when(contexts.core));

/// <summary>
/// With the tutorial complete and the flag false, this sends Setting_SoundOff while its partner is
/// filtered out; before the tutorial is complete, both stay silent.
/// </summary>
sealed class SendSoundOffSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_SoundOff"), core => !core.isBackgroundSoundEnable);

sealed class SendSoundOnSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_SoundOn"), core => core.isBackgroundSoundEnable);

sealed class SendSFXSoundOnSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_SFXSoundOn"), core => core.isSfxSoundEnable);

sealed class SendSFXSoundOffSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_SFXSoundOff"), core => !core.isSfxSoundEnable);

sealed class SendCameraAutoZoomOnSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_AutoZoomOn"), core => core.isChangeZoomWithSearch);

sealed class SendCameraAutoZoomOffSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_AutoZoomOff"), core => !core.isChangeZoomWithSearch);

sealed class SendJuicyOffSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_JuicyOff"), core => !core.isJuicy);

sealed class SendJuicyOnSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_JuicyOn"), core => core.isJuicy);

sealed class SendDailyRewardNotificationOnSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_DailyRewardNotificationOn"), core => core.isDailyRewardNotificationAllowed);

sealed class SendDailyRewardNotificationOffSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_DailyRewardNotificationOff"), core => !core.isDailyRewardNotificationAllowed);

sealed class SendDailyCrossWordNotificationOffSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_DailyCrossWordNotificationOff"), core => !core.isDailyCrosswordNotificationAllowed);

sealed class SendDailyCrossWordNotificationOnSystem(Contexts contexts)
    : SettingReport(contexts, Event("Setting_DailyCrossWordNotificationOn"), core => core.isDailyCrosswordNotificationAllowed);

/// <summary>
/// The event name is the theme's own enum or type text, so renaming a theme value also renames its
/// event. The condition keeps selectTheme from being read when there is none.
/// </summary>
sealed class SendThemeTypeSystem(Contexts contexts) : SettingReport(
    contexts,
    _ => contexts.Analytics.SendAnalyticEvent(contexts.core.selectTheme.type.ToString()),
    core => core.hasSelectTheme);

/// <summary>
/// The condition rules out a null before the report runs. Without it, a preference that gives no
/// answer would fail the comparison with true and be reported as Setting_KeyboardOff.
/// </summary>
sealed class SendKeyboardStateSystem(Contexts contexts) : SettingReport(
    contexts,
    _ => contexts.Analytics.SendAnalyticEvent(IsOpen(contexts) == true ? "Setting_KeyboardOn" : "Setting_KeyboardOff"),
    _ => IsOpen(contexts) is not null)
{
    static bool? IsOpen(Contexts contexts) => StoredText.AsBool(contexts.Prefs.PrefsGetString(PrefsKeys.OpenKeyboard));
}
