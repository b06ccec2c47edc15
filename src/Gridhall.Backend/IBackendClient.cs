namespace Gridhall.Backend;

/// <summary>The game's one door to the backend.</summary>
/// <remarks>
/// A call returns at once. Exactly one of its two callbacks runs later, on the main thread between two passes, in the order
/// in which the calls were made. A call that fails has changed nothing. Every call but the login needs a logged-in player.
/// </remarks>
public interface IBackendClient
{
    /// <summary>The title that this client logs in to.</summary>
    string TitleId { get; }

    /// <summary>Reads the JSON that cloud functions return.</summary>
    IBackendSerializer Serializer { get; }

    void LoginWithAndroidDeviceID(LoginRequest request, Action<LoginResult> onAnswer, Action<BackendError>? onError = null);

    void GetCatalogItems(string catalogVersion, Action<CatalogResult> onAnswer, Action<BackendError>? onError = null);

    void GetStoreItems(StoreRequest request, Action<StoreResult> onAnswer, Action<BackendError>? onError = null);

    void GetUserInventory(Action<InventoryResult> onAnswer, Action<BackendError>? onError = null);

    void AddUserVirtualCurrency(CurrencyChange change, Action<CurrencyResult> onAnswer, Action<BackendError>? onError = null);

    void SubtractUserVirtualCurrency(
        CurrencyChange change, Action<CurrencyResult> onAnswer, Action<BackendError>? onError = null);

    void PurchaseItem(PurchaseRequest request, Action<PurchaseResult> onAnswer, Action<BackendError>? onError = null);

    void ConsumeItem(ConsumeRequest request, Action<ConsumeResult> onAnswer, Action<BackendError>? onError = null);

    void ExecuteCloudScript(CloudScriptRequest request, Action<CloudScriptResult> onAnswer, Action<BackendError>? onError = null);

    void GetPlayerStatistics(Action<IReadOnlyList<StatisticValue>> onAnswer, Action<BackendError>? onError = null);

    /// <summary>Overwrites the given statistics and answers with all that the player has.</summary>
    void UpdatePlayerStatistics(
        IReadOnlyList<StatisticValue> statistics,
        Action<IReadOnlyList<StatisticValue>>? onAnswer = null,
        Action<BackendError>? onError = null);

    /// <summary>Answers with the best players by a statistic.</summary>
    void GetTopPlayers(string statisticName, int count, Action<LeaderboardResult> onAnswer, Action<BackendError>? onError = null);

    /// <summary>Answers with a player's entry and its neighbours, or with none if the player lacks the statistic.</summary>
    void GetPlayersAround(
        string playerId, string statisticName, int count,
        Action<LeaderboardResult> onAnswer, Action<BackendError>? onError = null);

    void UpdateDisplayName(string displayName, Action<PlayerProfile>? onAnswer = null, Action<BackendError>? onError = null);
}
