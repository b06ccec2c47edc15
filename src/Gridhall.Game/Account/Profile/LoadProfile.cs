namespace Gridhall.Game.Account;

/// <summary>Loads the player's wins.</summary>
sealed class SetMyWinsOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.core.ReplaceMyWinsCounter(contexts.Prefs.PrefsGetInt(PrefsKeys.GetMyWinsKey()));
}

/// <summary>Loads the player's defeats.</summary>
sealed class SetMyLoseOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.core.ReplaceMyLoseCounter(contexts.Prefs.PrefsGetInt(PrefsKeys.GetMyLoseKey()));
}

/// <summary>Loads the player's name, as the game takes one now. A player without one is a guest.</summary>
sealed class SetMyNameOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public const string Guest = "Guest";

    public void Initialize() =>
        contexts.core.ReplaceMyName(ChosenNames.Taken(contexts.Prefs.PrefsGetString(PrefsKeys.GetMyNameKey())) ?? Guest);
}

/// <summary>Loads the player's avatar.</summary>
sealed class SetMyAvatarOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    const int FirstAvatar = 4;

    public void Initialize() => contexts.core.ReplaceMyAvatar(contexts.Prefs.PrefsGetInt(PrefsKeys.GetMyAvatarKey(), FirstAvatar));
}
