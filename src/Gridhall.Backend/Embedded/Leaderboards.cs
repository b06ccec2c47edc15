/*
 * Computes positions afresh in SQL for each request, numbering the rows of one statistic from 0,
 * and returns either the first places or a window around one player.
 */
using Microsoft.Data.Sqlite;

namespace Gridhall.Backend.Embedded;

/// <summary>Ranks players by a statistic; of two equals, the one who got there first is ahead.</summary>
sealed class Leaderboards(Database database)
{
    const string Ranking = """
        WITH ranking AS (
            SELECT player_id, display_name, value,
                   row_number() OVER (ORDER BY value DESC, reached_at, statistics.rowid) - 1 AS position
            FROM statistics JOIN players ON players.id = player_id
            WHERE name = ?1)
        SELECT position, display_name, value FROM ranking
        """;

    public LeaderboardResult Top(string statistic, int count) =>
        new(database.Query($"{Ranking} WHERE position < ?2 ORDER BY position", ReadEntry, statistic, count));

    /// <summary>
    /// With count 5 and the player at position 7, the window starts at 7 - 2 and holds 5 to 9; near
    /// the top it still starts at 0 and keeps its full length. A player without the statistic makes
    /// the comparison null, so no row matches. SQLite takes a negative LIMIT as none, hence max.
    /// </summary>
    public LeaderboardResult Around(string playerId, string statistic, int count) => new(database.Query(
        $"""
        {Ranking}
        WHERE position >= (SELECT position FROM ranking WHERE player_id = ?3) - ?2 / 2
        ORDER BY position LIMIT max(?2, 0)
        """,
        ReadEntry, statistic, count, playerId));

    static LeaderboardEntry ReadEntry(SqliteDataReader row) => new(row.GetInt32(0), row.GetOptionalString(1), row.GetInt32(2));
}
