/*
 * Loads, applies and stores the switches for music and effects. At start the stored text, or else
 * the default, sets the Core flags and the muting. After that, each change of a flag sets off two
 * independent systems, one that mutes or unmutes and one that saves.
 */
namespace Gridhall.Game.Presentation;

/// <summary>Sets the two sound switches as they were left, and mutes accordingly.</summary>
sealed class LoadSoundConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var core = contexts.core;
        core.isBackgroundSoundEnable = Stored(PrefsKeys.GetBackgroundSoundKey()) ?? contexts.Balance.settingMusicDefaultState;
        core.isSfxSoundEnable = Stored(PrefsKeys.GetSfxSoundKey()) ?? contexts.Balance.settingSFXDefaultState;
        // Muting is set here directly because a switch that loads as off adds no flag, so the
        // toggle systems below would have nothing to react to. Despite the method's name, true
        // means that the sound is heard.
        contexts.Sound.MuteBackgroundSound(core.isBackgroundSoundEnable);
        contexts.Sound.MuteSfxSound(core.isSfxSoundEnable);
    }

    /// <summary>
    /// Null stands for no usable stored value and lets the default through, while a stored false is
    /// kept even if the default is true.
    /// </summary>
    bool? Stored(string key) => StoredText.AsBool(contexts.Prefs.PrefsGetString(key));
}

/// <summary>Mutes or unmutes the music with its switch.</summary>
sealed class OnToggleBackgroundSoundSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.BackgroundSoundEnable.AddedOrRemoved())
{
    /// <summary>
    /// Reads the flag from the context, as the trigger fires for both its arrival and its removal.
    /// </summary>
    protected override void React() => contexts.Sound.MuteBackgroundSound(contexts.core.isBackgroundSoundEnable);
}

/// <summary>Mutes or unmutes the effects with their switch.</summary>
sealed class OnToggleSfxSoundSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.SfxSoundEnable.AddedOrRemoved())
{
    protected override void React() => contexts.Sound.MuteSfxSound(contexts.core.isSfxSoundEnable);
}

/// <summary>Stores the music switch.</summary>
sealed class SavebackgroundSoundSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.BackgroundSoundEnable.AddedOrRemoved())
{
    /// <summary>
    /// Stored as the text True or False, not as 1 or 0 like the other switches, so it has to stay
    /// in a form that StoredText.AsBool can read at the next start.
    /// </summary>
    protected override void React() =>
        contexts.Prefs.PrefsSetString(PrefsKeys.GetBackgroundSoundKey(), contexts.core.isBackgroundSoundEnable.ToString());
}

/// <summary>Stores the effects switch.</summary>
sealed class SaveSfxSoundSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.SfxSoundEnable.AddedOrRemoved())
{
    protected override void React() =>
        contexts.Prefs.PrefsSetString(PrefsKeys.GetSfxSoundKey(), contexts.core.isSfxSoundEnable.ToString());
}
