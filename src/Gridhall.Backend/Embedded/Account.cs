using Microsoft.Data.Sqlite;

namespace Gridhall.Backend.Embedded;

/// <summary>One player's rows. Every statement here is bound to that player.</summary>
sealed class Account(Database database, string id)
{
    const string ItemColumns = "id, item_id, item_class, display_name, annotation";

    public string Id => id;

    public PlayerProfile ReadProfile() => new(
        id, database.Query("SELECT display_name FROM players WHERE id = ?1", row => row.GetOptionalString(0), id).Single());

    public PlayerProfile Rename(string displayName)
    {
        database.Execute("UPDATE players SET display_name = ?2 WHERE id = ?1", id, displayName);
        return ReadProfile();
    }

    public Dictionary<string, int> ReadBalances() => database
        .Query("SELECT currency, amount FROM balances WHERE player_id = ?1", row => (row.GetString(0), row.GetInt32(1)), id)
        .ToDictionary();

    /// <summary>Returns the new balance. It may be negative, as the gold that it mirrors may be.</summary>
    public int ChangeBalance(string currency, int delta) => database.Query(
        """
        INSERT INTO balances (player_id, currency, amount) VALUES (?1, ?2, ?3)
        ON CONFLICT DO UPDATE SET amount = amount + ?3
        RETURNING amount
        """,
        row => row.GetInt32(0), id, currency, delta).Single();

    public List<ItemInstance> ReadInventory() =>
        database.Query($"SELECT {ItemColumns} FROM items WHERE player_id = ?1 ORDER BY id", ReadItem, id);

    public bool Owns(string itemId) => ReadInventory().Exists(item => item.ItemId == itemId);

    /// <summary>Adds an item. Its coins are not credited: the game pays them, and the balance then follows the game.</summary>
    public ItemInstance Grant(CatalogItem item, string? annotation = null) => database.Query(
        $"""
        INSERT INTO items (player_id, item_id, item_class, display_name, annotation, consumable)
        VALUES (?1, ?2, ?3, ?4, ?5, ?6)
        RETURNING {ItemColumns}
        """,
        ReadItem, id, item.ItemId, item.ItemClass, item.DisplayName, annotation, item.Container is not null).Single();

    /// <summary>Removes a container from the inventory and returns its item id; null if the player has none with that instance id.</summary>
    public string? TryConsume(string instanceId) => database.Query(
        "DELETE FROM items WHERE player_id = ?1 AND id = ?2 AND consumable RETURNING item_id",
        row => row.GetString(0), id, instanceId).SingleOrDefault();

    /// <summary>Writes down coins that the game is to pay (or charge, if negative); null if there are none.</summary>
    public LedgerEntry? Record(int amount) => amount == 0 ? null : database.Query(
        "INSERT INTO ledger (player_id, amount) VALUES (?1, ?2) RETURNING id, amount", ReadEntry, id, amount).Single();

    /// <summary>The entries after the given id, oldest first; all of them if it is null.</summary>
    public List<LedgerEntry> ReadLedger(long? after) => database.Query(
        "SELECT id, amount FROM ledger WHERE player_id = ?1 AND id > ?2 ORDER BY id", ReadEntry, id, after ?? 0);

    public List<StatisticValue> ReadStatistics() => database.Query(
        "SELECT name, value FROM statistics WHERE player_id = ?1 ORDER BY rowid",
        row => new StatisticValue(row.GetString(0), row.GetInt32(1)), id);

    /// <summary>Stores a statistic. The same value sent again keeps its time, and so its place among equals.</summary>
    public void WriteStatistic(StatisticValue statistic, DateTimeOffset now) => database.Execute(
        """
        INSERT INTO statistics (player_id, name, value, reached_at) VALUES (?1, ?2, ?3, ?4)
        ON CONFLICT DO UPDATE SET value = ?3, reached_at = ?4 WHERE value <> ?3
        """,
        id, statistic.Name, statistic.Value, now.ToUnixTimeMilliseconds());

    static LedgerEntry ReadEntry(SqliteDataReader row) => new(row.GetInt64(0), row.GetInt32(1));

    static ItemInstance ReadItem(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetOptionalString(2), row.GetOptionalString(3), row.GetOptionalString(4));
}
