/*
 * Writes the Core flags back to the integer preferences as they change, under the same keys that
 * the loading systems read. The base class does the work, and each concrete system pairs one flag
 * with its key; a mismatched pair would overwrite another switch's setting.
 */
namespace Gridhall.Game.Presentation;

/// <summary>Stores a switch as 1 or 0 whenever its flag comes or goes.</summary>
abstract class SaveSwitchSystem(Contexts contexts, Matcher<CoreEntity> flag, string key)
    : PerBatchSystem<CoreEntity>(contexts.core, flag.AddedOrRemoved())
{
    /// <summary>
    /// The state comes from the flag's group and not from the entity that set this off, because a
    /// removal triggers it too. A flag that comes and goes within one batch is stored once, as 0.
    /// </summary>
    protected override void React() => contexts.Prefs.PrefsSetInt(key, contexts.core.GetGroup(flag).Count > 0 ? 1 : 0);
}

sealed class SetPrefsForChangeZoomWithSearchSystem(Contexts contexts)
    : SaveSwitchSystem(contexts, CoreMatcher.ChangeZoomWithSearch, PrefsKeys.GetChangeZoomWithSearchKey());

sealed class SetPrefsForJuicySystem(Contexts contexts) : SaveSwitchSystem(contexts, CoreMatcher.Juicy, PrefsKeys.GetJuicyKey());

sealed class SetPrefsForDailyCrosswordNotificationAllowedSystem(Contexts contexts)
    : SaveSwitchSystem(contexts, CoreMatcher.DailyCrosswordNotificationAllowed, PrefsKeys.GetDailyCrosswordNotificationAllowedKey());

sealed class SetPrefsForDailyRewardNotificationAllowedSystem(Contexts contexts)
    : SaveSwitchSystem(contexts, CoreMatcher.DailyRewardNotificationAllowed, PrefsKeys.GetDailyRewardNotificationAllowedKey());
