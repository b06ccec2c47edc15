namespace Gridhall.Backend;

/// <summary>One of a player's statistics.</summary>
public sealed record StatisticValue(string Name, int Value, int Version = 0);

/// <summary>A run of a leaderboard's entries, best first.</summary>
public sealed record LeaderboardResult(IReadOnlyList<LeaderboardEntry> Entries);

/// <summary>A player's place on a leaderboard; the first place has position 0.</summary>
public sealed record LeaderboardEntry(int Position, string? DisplayName, int Value);
