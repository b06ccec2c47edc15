using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>The player asks for the choice of leaderboards.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 12)]
sealed class OnChoseLeaderboardClickedComponent : IComponent;

/// <summary>The player asks for the leaderboard of wins.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 11)]
sealed class OnWinsLeaderboardClickedComponent : IComponent;

/// <summary>The player asks for the leaderboard of win rates.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 26)]
sealed class OnRateLeaderboardClickedComponent : IComponent;

/// <summary>The player asks for the leaderboards to be fetched again.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 3)]
sealed class LeaderboardRefreshClickedComponent : IComponent;

/// <summary>The players with the most wins.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class WinsLeaderboardComponent : IComponent { public LeaderboardResult result; }

/// <summary>The players with the best win rates.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class RateLeaderboardComponent : IComponent { public LeaderboardResult result; }

/// <summary>The player and their neighbours on the leaderboard of wins.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class MyWinsLeaderboardComponent : IComponent { public LeaderboardResult result; }

/// <summary>The player and their neighbours on the leaderboard of win rates.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class MyRateLeaderboardComponent : IComponent { public LeaderboardResult result; }
