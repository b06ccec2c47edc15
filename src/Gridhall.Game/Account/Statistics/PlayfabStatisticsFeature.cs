namespace Gridhall.Game.Account;

/// <summary>Keeps the backend's statistics in step with the wins and defeats on the profile.</summary>
sealed class PlayfabStatisticsFeature(Contexts contexts) : Feature(
    "PlayfabStatisticsFeature",
    new RequestPlayerStatisticsSystem(contexts),
    new CheckPlayerStatisticsOnLoginSystem(contexts),
    new CreatePlaterStatisticsSystem(contexts),
    new CreateUpdatePlayerStatisticsWithPlayfabAuthenticatedSystem(contexts),
    new UpdatePlayerStatisticsSystem(contexts),
    new CreateUpdatePlayerStatisticsWithWinRateSystem(contexts),
    new UpdateInGameStatisticsWithPlayfabGetStatisticResultSystem(contexts));
