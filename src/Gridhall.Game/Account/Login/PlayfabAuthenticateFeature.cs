namespace Gridhall.Game.Account;

/// <summary>Logs the device in; the backend makes the account the first time.</summary>
sealed class PlayfabAuthenticateFeature(Contexts contexts) : Feature(
    "PlayfabAuthenticateFeature",
    new RequestPlayfabDeviceAuthenticateOnInternetAvailabeSystem(contexts),
    new DeviceAuthenticatePlayfabSystem(contexts),
    new CreateAuthenticateSystem(contexts),
    new CreateIsNewPlayerSystem(contexts),
    new CreatePlayfabIdSystem(contexts),
    new CreateEntityTokeSystem(contexts),
    new CreateTitleDataSystem(contexts));
