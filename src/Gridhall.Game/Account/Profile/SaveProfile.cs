/*
 * Writes each profile value to the preferences when its core component changes, under the same key
 * that the loading rules read at the start. Each rule stores the component's current total or
 * choice, not a difference, so storing the same value again changes nothing.
 */
namespace Gridhall.Game.Account;

/// <summary>Stores the player's defeats.</summary>
sealed class SetPrefsForMyLoseSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.MyLoseCounter)
{
    protected override void React() => contexts.Prefs.PrefsSetInt(PrefsKeys.GetMyLoseKey(), contexts.core.myLoseCounter.value);
}

/// <summary>Stores the player's wins.</summary>
sealed class SetPrefsForMyWinsSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.MyWinsCounter)
{
    protected override void React() => contexts.Prefs.PrefsSetInt(PrefsKeys.GetMyWinsKey(), contexts.core.myWinsCounter.value);
}

/// <summary>Stores the player's name.</summary>
sealed class SetPrefsForMyNameSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.MyName)
{
    /// <summary>
    /// A player without a name has the Guest fallback in this component, and it is stored like a
    /// chosen name.
    /// </summary>
    protected override void React() => contexts.Prefs.PrefsSetString(PrefsKeys.GetMyNameKey(), contexts.core.myName.value);
}

/// <summary>Stores the player's avatar.</summary>
sealed class SetPrefsForMyAvatarSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.MyAvatar)
{
    /// <summary>
    /// The number is a place in the list of avatars, so reordering that list would change which
    /// picture a stored choice brings back.
    /// </summary>
    protected override void React() => contexts.Prefs.PrefsSetInt(PrefsKeys.GetMyAvatarKey(), contexts.core.myAvatar.avatarId);
}
