using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Asks for the player's statistics to be sent to the backend.</summary>
[Core, Cleanup(CleanupMode.DestroyEntity, order: 1)]
sealed class UpdatePlayerStatisticsComponent : IComponent;

/// <summary>The player's statistics, as they have just arrived.</summary>
[Game]
sealed class GetPlayerStatisticsResultComponent : IComponent { public IReadOnlyList<StatisticValue> value; }

/// <summary>The player's statistics as the backend has them.</summary>
[Core]
sealed class PlayerStatisticsComponent : IComponent { public IReadOnlyList<StatisticValue> value; }
