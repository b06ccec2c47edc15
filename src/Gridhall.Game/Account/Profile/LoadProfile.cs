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

/// <summary>Loads the player's name. A player without one is a guest.</summary>
sealed class SetMyNameOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public const string Guest = "Guest";

    public void Initialize()
    {
        var name = contexts.Prefs.PrefsGetString(PrefsKeys.GetMyNameKey());
        contexts.core.ReplaceMyName(name is "" ? Guest : name);
    }
}

/// <summary>Loads the player's avatar.</summary>
sealed class SetMyAvatarOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    const int FirstAvatar = 4;

    public void Initialize() => contexts.core.ReplaceMyAvatar(contexts.Prefs.PrefsGetInt(PrefsKeys.GetMyAvatarKey(), FirstAvatar));
}
