/*
 * Connects the sign-in service's callbacks to the contexts, so that rules can react to components;
 * this has to happen before the first DeviceAuthenticate call, or that outcome would reach no
 * handler here.
 */
namespace Gridhall.Game.Match;

/// <summary>Turns the outcome of a sign-in into components.</summary>
sealed class EmitGoogleAuthenticateServiceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var service = contexts.meta.googleAuthenticateService.instance;
        service.deviceAuthenticate += () => contexts.core.isGoogleAuthenticated = true;
        service.displayNameAction += contexts.core.ReplaceDisplayNameForShowInFinding;
        service.deviceAuthenticateFail += () =>
        {
            contexts.game.CreateEntity().isDeviceAuthenticateFail = true;
            contexts.Log.LogError("Auth Failed");
        };
    }
}
