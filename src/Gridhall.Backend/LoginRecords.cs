namespace Gridhall.Backend;

/// <summary>Logs a device in to a title.</summary>
public sealed record LoginRequest(
    string AndroidDeviceId, string AndroidDevice, bool CreateAccount, string TitleId, LoginInfoRequest InfoRequestParameters);

/// <summary>What the login's answer is to carry beside the player's id.</summary>
/// <param name="LedgerAfter">With the balances come the ledger's entries after this id; all of them if it is null.</param>
public sealed record LoginInfoRequest(
    bool GetPlayerProfile = false,
    bool GetPlayerStatistics = false,
    bool GetTitleData = false,
    bool GetUserData = false,
    bool GetUserInventory = false,
    bool GetUserVirtualCurrency = false,
    long? LedgerAfter = null);

/// <summary>The answer to a login.</summary>
public sealed record LoginResult(string PlayFabId, bool NewlyCreated, SessionToken EntityToken, LoginInfo InfoResultPayload);

/// <summary>The secret that stands for one login. It never prints its text, so that no log can hold it.</summary>
public sealed record SessionToken(string Text)
{
    public override string ToString() => "(token)";
}

/// <summary>The account data that comes with a login; what was not asked for is null.</summary>
public sealed record LoginInfo
{
    public PlayerProfile? PlayerProfile { get; init; }
    public IReadOnlyList<StatisticValue>? PlayerStatistics { get; init; }
    public Dictionary<string, string>? TitleData { get; init; }
    public Dictionary<string, UserDataEntry>? UserData { get; init; }
    public IReadOnlyList<ItemInstance>? UserInventory { get; init; }
    public Dictionary<string, int>? UserVirtualCurrency { get; init; }
    public Dictionary<string, RechargeTime>? UserVirtualCurrencyRechargeTimes { get; init; }
    public IReadOnlyList<LedgerEntry>? Ledger { get; init; }
}

/// <summary>What other players may see of a player.</summary>
public sealed record PlayerProfile(string PlayerId, string? DisplayName);

/// <summary>One value that the backend keeps for a player.</summary>
public sealed record UserDataEntry(string Value);
