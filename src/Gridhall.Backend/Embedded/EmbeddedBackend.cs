/*
 * Carries out the game's backend calls against a local SQLite file. A public method only queues a
 * piece of work; DeliverAnswers later runs it in a transaction and, once that is committed, hands
 * the result to the callback. Every call but the login goes through AsPlayer, which supplies the
 * account that the last answered login left in loggedIn. A RefusedException thrown by the work
 * rolls the transaction back and reaches onError.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;

namespace Gridhall.Backend.Embedded;

/// <summary>A backend that runs inside the game. Copies of the game that are given one database file play together.</summary>
/// <remarks>Neither the title nor the database is touched before the first call is answered.</remarks>
public sealed class EmbeddedBackend : IBackendClient, IDisposable
{
    readonly Database database;
    /// <summary>
    /// Loaded by the first work that reads it. Lazy keeps an exception from the loader as well, so
    /// a failed load is thrown again at each later use and not retried.
    /// </summary>
    readonly Lazy<Title> title;
    readonly TimeProvider clock;
    readonly CallQueue calls;
    readonly Accounts accounts;
    readonly Leaderboards leaderboards;
    /// <summary>
    /// Null until a login has been answered. A login that fails leaves the earlier player in place.
    /// </summary>
    Account? loggedIn;

    public EmbeddedBackend(
        string databasePath, Func<Title> loadTitle, TimeProvider clock, Random random, Func<bool> isConnected, ILogger log)
    {
        this.clock = clock;
        // The queue, the accounts and the leaderboards must share this instance, because the
        // transaction that the queue begins belongs to its one connection.
        database = new Database(databasePath);
        title = new Lazy<Title>(loadTitle);
        calls = new CallQueue(database, clock, isConnected, log);
        accounts = new Accounts(database, random);
        leaderboards = new Leaderboards(database);
    }

    public string TitleId => "gridhall";

    public IBackendSerializer Serializer { get; } = new BackendSerializer();

    /// <summary>Runs the callbacks of the calls made so far. The owner calls this once a frame, between two passes.</summary>
    public void DeliverAnswers() => calls.Answer();

    /// <summary>A call was made, whose answer <see cref="DeliverAnswers"/> will deliver.</summary>
    public event Action? CallMade
    {
        // The queue raises this after it has stored the call, so a handler already finds HasCalls
        // true.
        add => calls.Added += value;
        remove => calls.Added -= value;
    }

    /// <summary>Whether a call awaits its answer, or its next attempt.</summary>
    public bool HasCalls => !calls.IsEmpty;

    /// <summary>
    /// Closes the connection but leaves queued calls unanswered. Don't deliver answers after this:
    /// a call still waiting would open the database again.
    /// </summary>
    public void Dispose() => database.Dispose();

    public void LoginWithAndroidDeviceID(
        LoginRequest request, Action<LoginResult> onAnswer, Action<BackendError>? onError = null) =>
        calls.Add(() => LogIn(request), login =>
        {
            // Set here and not in LogIn, whose transaction may still fail to commit or be tried
            // again. It comes before onAnswer, so the player counts as logged in even if that
            // callback throws.
            loggedIn = login.Account;
            onAnswer(login.Result);
        }, onError);

    /// <summary>
    /// The work ignores the player, yet going through AsPlayer still refuses the call when nobody
    /// is logged in.
    /// </summary>
    public void GetCatalogItems(string catalogVersion, Action<CatalogResult> onAnswer, Action<BackendError>? onError = null) =>
        AsPlayer(_ => new CatalogResult(catalogVersion, [.. title.Value.FindCatalog(catalogVersion).Items]), onAnswer, onError);

    public void GetStoreItems(StoreRequest request, Action<StoreResult> onAnswer, Action<BackendError>? onError = null) =>
        AsPlayer(
            _ => new StoreResult(request.StoreId, [.. title.Value.FindStore(request.CatalogVersion, request.StoreId)]),
            onAnswer, onError);

    public void GetUserInventory(Action<InventoryResult> onAnswer, Action<BackendError>? onError = null) =>
        AsPlayer(player => new InventoryResult(player.ReadInventory(), player.ReadBalances(), []), onAnswer, onError);

    public void AddUserVirtualCurrency(
        CurrencyChange change, Action<CurrencyResult> onAnswer, Action<BackendError>? onError = null) =>
        AsPlayer(player => ChangeBalance(player, change, sign: 1), onAnswer, onError);

    public void SubtractUserVirtualCurrency(
        CurrencyChange change, Action<CurrencyResult> onAnswer, Action<BackendError>? onError = null) =>
        AsPlayer(player => ChangeBalance(player, change, sign: -1), onAnswer, onError);

    public void PurchaseItem(PurchaseRequest request, Action<PurchaseResult> onAnswer, Action<BackendError>? onError = null) =>
        AsPlayer(player => Trade.Purchase(title.Value, player, request), onAnswer, onError);

    public void ConsumeItem(ConsumeRequest request, Action<ConsumeResult> onAnswer, Action<BackendError>? onError = null) =>
        AsPlayer(player => Trade.Consume(title.Value, player, request), onAnswer, onError);

    public void ExecuteCloudScript(
        CloudScriptRequest request, Action<CloudScriptResult> onAnswer, Action<BackendError>? onError = null) =>
        AsPlayer(player => new CloudScriptResult(request.FunctionName, RunFunction(player, request)), onAnswer, onError);

    public void GetPlayerStatistics(Action<IReadOnlyList<StatisticValue>> onAnswer, Action<BackendError>? onError = null) =>
        AsPlayer(player => player.ReadStatistics(), onAnswer, onError);

    public void UpdatePlayerStatistics(
        IReadOnlyList<StatisticValue> statistics,
        Action<IReadOnlyList<StatisticValue>>? onAnswer = null,
        Action<BackendError>? onError = null) =>
        AsPlayer(player => WriteStatistics(player, statistics), onAnswer, onError);

    public void GetTopPlayers(
        string statisticName, int count, Action<LeaderboardResult> onAnswer, Action<BackendError>? onError = null) =>
        AsPlayer(_ => leaderboards.Top(statisticName, count), onAnswer, onError);

    public void GetPlayersAround(
        string playerId, string statisticName, int count,
        Action<LeaderboardResult> onAnswer, Action<BackendError>? onError = null) =>
        AsPlayer(_ => leaderboards.Around(playerId, statisticName, count), onAnswer, onError);

    public void UpdateDisplayName(
        string displayName, Action<PlayerProfile>? onAnswer = null, Action<BackendError>? onError = null) =>
        AsPlayer(player => player.Rename(displayName), onAnswer, onError);

    /// <summary>
    /// loggedIn is read when the work runs, not when the call is made. An inventory call queued
    /// straight after a login therefore succeeds, since the login's callback has run by then; if
    /// that login failed and nobody was logged in before, it ends in NotLoggedIn.
    /// </summary>
    void AsPlayer<T>(Func<Account, T> work, Action<T>? onAnswer, Action<BackendError>? onError) => calls.Add(
        () => work(loggedIn ?? throw new RefusedException(BackendFailure.NotLoggedIn, "No player is logged in.")),
        onAnswer, onError);

    (Account Account, LoginResult Result) LogIn(LoginRequest request)
    {
        if (request.TitleId != TitleId)
            throw RefusedException.NotFound("title");
        if (string.IsNullOrWhiteSpace(request.AndroidDeviceId))
            throw RefusedException.Invalid("A login needs a device id.");

        var known = accounts.FindByDevice(request.AndroidDeviceId);
        // An unknown device is an error only if the caller did not ask for an account to be
        // created.
        if (known is null && !request.CreateAccount)
            throw RefusedException.NotFound("account");

        var account = known ?? SignUp(request.AndroidDeviceId);
        var token = new SessionToken(RandomNumberGenerator.GetHexString(64));
        return (account, new LoginResult(account.Id, known is null, token, Describe(account, request.InfoRequestParameters)));
    }

    /// <summary>
    /// Runs inside the login's transaction: if a starting item is missing from its catalog,
    /// FindItem throws, the new account is rolled back with the items granted so far, and the next
    /// login starts afresh.
    /// </summary>
    Account SignUp(string deviceId)
    {
        var account = accounts.Create(deviceId);
        foreach (var item in title.Value.StartingItems)
            account.Grant(title.Value.FindItem(item));
        return account;
    }

    /// <summary>
    /// Null means not asked for, whereas user data and recharge times that were asked for come back
    /// empty. The currency flag governs three members; balances and ledger are read in one
    /// transaction, so they agree with each other. ToString gives a JSON string without its quotes
    /// and an object as its JSON text.
    /// </summary>
    LoginInfo Describe(Account account, LoginInfoRequest asked) => new()
    {
        PlayerProfile = asked.GetPlayerProfile ? account.ReadProfile() : null,
        PlayerStatistics = asked.GetPlayerStatistics ? account.ReadStatistics() : null,
        TitleData = asked.GetTitleData ? title.Value.Data.ToDictionary(data => data.Key, data => data.Value.ToString()) : null,
        UserData = asked.GetUserData ? [] : null,
        UserInventory = asked.GetUserInventory ? account.ReadInventory() : null,
        UserVirtualCurrency = asked.GetUserVirtualCurrency ? account.ReadBalances() : null,
        UserVirtualCurrencyRechargeTimes = asked.GetUserVirtualCurrency ? [] : null,
        Ledger = asked.GetUserVirtualCurrency ? account.ReadLedger(asked.LedgerAfter) : null,
    };

    /// <summary>
    /// The sign alone sets the direction: 5 with sign -1 changes the balance by -5. A negative
    /// amount would turn an addition into a subtraction, so it is refused; zero passes.
    /// </summary>
    static CurrencyResult ChangeBalance(Account player, CurrencyChange change, int sign) => change.Amount < 0
        ? throw RefusedException.Invalid("An amount cannot be negative.")
        : new CurrencyResult(player.ChangeBalance(change.VirtualCurrency, sign * change.Amount));

    /// <summary>
    /// An unknown function is refused and reaches onError. A referral code that matches no other
    /// player is instead a normal answer, whose text is the NoSuchPlayer word.
    /// </summary>
    string RunFunction(Account caller, CloudScriptRequest request)
    {
        if (request.FunctionName != TitleNames.RedeemReferral)
            throw RefusedException.NotFound("function");

        var code = request.FunctionParameter.GetValueOrDefault(TitleNames.ReferralCodeArgument, "");
        return RedeemReferral.Run(title.Value, accounts, Serializer, caller, code);
    }

    /// <summary>
    /// One transaction covers the whole list, so either all the values are written or none. An
    /// empty list writes nothing and just reads the statistics back.
    /// </summary>
    IReadOnlyList<StatisticValue> WriteStatistics(Account player, IReadOnlyList<StatisticValue> statistics)
    {
        foreach (var statistic in statistics)
            player.WriteStatistic(statistic, clock.GetUtcNow());
        return player.ReadStatistics();
    }
}
