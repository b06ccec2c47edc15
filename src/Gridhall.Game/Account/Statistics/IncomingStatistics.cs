using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Fetches a logged-in player's statistics.</summary>
sealed class RequestPlayerStatisticsSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.GetPlayerStatistics)
{
    protected override bool Filter(GameEntity request) => contexts.IsLoggedIn;

    protected override void React() =>
        contexts.Backend.GetPlayerStatistics(answer => contexts.game.CreateEntity().AddGetPlayerStatisticsResult(answer));
}

/// <summary>Passes on the statistics that came with the login.</summary>
sealed class CheckPlayerStatisticsOnLoginSystem(Contexts contexts) : LoginAnswerSystem(contexts.game)
{
    protected override void Read(LoginResult answer)
    {
        if (answer.InfoResultPayload.PlayerStatistics is { } statistics)
            contexts.game.CreateEntity().AddGetPlayerStatisticsResult(statistics);
    }
}

/// <summary>Puts arriving statistics on the account.</summary>
sealed class CreatePlaterStatisticsSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.GetPlayerStatisticsResult)
{
    protected override void React(GameEntity result) =>
        contexts.Account.ReplacePlayerStatistics(result.getPlayerStatisticsResult.value);
}

/// <summary>Takes over the backend's record if it has more wins than the device, as it has after a reinstall.</summary>
sealed class UpdateInGameStatisticsWithPlayfabGetStatisticResultSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.GetPlayerStatisticsResult)
{
    protected override void React(GameEntity result)
    {
        if (Find(TitleNames.Wins) is not { } wins || wins <= contexts.Prefs.PrefsGetInt(PrefsKeys.GetMyWinsKey()))
            return;

        contexts.core.ReplaceMyWinsCounter(wins);
        if (Find(TitleNames.Losses) is { } losses)
            contexts.core.ReplaceMyLoseCounter(losses);

        int? Find(string name) => result.getPlayerStatisticsResult.value.FirstOrDefault(value => value.Name == name)?.Value;
    }
}
