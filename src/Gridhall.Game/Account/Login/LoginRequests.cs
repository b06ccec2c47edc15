/*
 * Logs the device in when a connection appears. The first system creates a request entity whose
 * flags name the data wanted; the second turns those flags into a single backend call and
 * publishes the answer as a login result entity, which other systems read.
 */
using System.Runtime.InteropServices;
using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Asks for a login whenever the connection comes and the player is not logged in.</summary>
sealed class RequestPlayfabDeviceAuthenticateOnInternetAvailabeSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.InternetAvailable)
{
    /// <summary>
    /// A connection that returns after a login does not start another one.
    /// </summary>
    protected override bool Filter(CoreEntity entity) => !contexts.IsLoggedIn;

    protected override void React()
    {
        var request = contexts.game.CreateEntity();
        request.isRequestPlayfabDeviceAuthenticate = true;
        // The flags must sit on the request entity itself, since the sending system reads them
        // from there; a flag left out means that data is not asked for.
        request.isGetPlayerProfile = request.isGetPlayerStatistics = request.isGetTitleData = true;
        request.isGetUserData = request.isGetUserInventory = request.isGetUserVirtualCurrency = true;
    }
}

/// <summary>Sends the login, asking for what the request's flags name.</summary>
sealed class DeviceAuthenticatePlayfabSystem(Contexts contexts)
    : ExchangeSystem(contexts.game, GameMatcher.RequestPlayfabDeviceAuthenticate)
{
    protected override void Handle(GameEntity request)
    {
        var wanted = new LoginInfoRequest(
            request.isGetPlayerProfile, request.isGetPlayerStatistics, request.isGetTitleData,
            request.isGetUserData, request.isGetUserInventory, request.isGetUserVirtualCurrency, contexts.LedgerApplied);
        var device = DeviceId.Read(contexts.App.Folder, contexts.Log);
        contexts.Backend.LoginWithAndroidDeviceID(
            new LoginRequest(device, RuntimeInformation.OSDescription, CreateAccount: true, contexts.Backend.TitleId, wanted),
            answer => contexts.game.CreateEntity().AddPlayfabLoginResult(answer));
    }
}
