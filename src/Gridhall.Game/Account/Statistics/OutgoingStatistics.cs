using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Asks for the record to be sent after the login.</summary>
sealed class CreateUpdatePlayerStatisticsWithPlayfabAuthenticatedSystem(Contexts contexts) : LoggedInSystem(contexts.core)
{
    protected override void React() => contexts.core.CreateEntity().isUpdatePlayerStatistics = true;
}

/// <summary>Asks for the record to be sent when a logged-in player's win rate is worked out anew.</summary>
sealed class CreateUpdatePlayerStatisticsWithWinRateSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.MyWinRateCounter)
{
    protected override bool Filter(CoreEntity entity) => contexts.IsLoggedIn;

    protected override void React() => contexts.core.CreateEntity().isUpdatePlayerStatistics = true;
}

/// <summary>Sends the wins and, once they are many enough for a rate to mean something, the rest of the record.</summary>
/// <remarks>A request that is made after this rule's turn has been cleaned up by its next one, and still counts.</remarks>
sealed class UpdatePlayerStatisticsSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.UpdatePlayerStatistics.Added())
{
    public const int WinsForARate = 50;

    protected override void React()
    {
        var (wins, losses) = (contexts.core.myWinsCounter.value, contexts.core.myLoseCounter.value);
        List<StatisticValue> record = [new(TitleNames.Wins, wins)];
        if (wins >= WinsForARate)
        {
            // In whole numbers: the profile's float for 53 wins of 100 is just short of 53.
            var games = Math.Max(wins + losses, wins);
            record.Add(new(TitleNames.WinRate, (int)(100L * wins / games)));
            record.Add(new(TitleNames.TotalGames, games));
            record.Add(new(TitleNames.Losses, losses));
        }
        contexts.Backend.UpdatePlayerStatistics(record);
    }
}
