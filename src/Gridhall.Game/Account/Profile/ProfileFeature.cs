namespace Gridhall.Game.Account;

/// <summary>The player's name, avatar and match record: loaded at the start, counted, and stored at every change.</summary>
sealed class ProfileFeature(Contexts contexts) : Feature(
    "ProfileFeature",
    new SetMyWinsOnInitializeSystem(contexts),
    new SetMyLoseOnInitializeSystem(contexts),
    new SetMyNameOnInitializeSystem(contexts),
    new SetMyAvatarOnInitializeSystem(contexts),
    new IncreaseMyLoseWithWinnerSystem(contexts),
    new IncreaseMyWinsWithWinnerSystem(contexts),
    new IncreaseMyWinRateWithWinnerSystem(contexts),
    new SetPrefsForMyLoseSystem(contexts),
    new SetPrefsForMyWinsSystem(contexts),
    new SetPrefsForMyNameSystem(contexts),
    new SetPrefsForMyAvatarSystem(contexts));
