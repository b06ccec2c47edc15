/*
 * Gives each test a temporary folder, a fake clock and a connection switch, and starts copies of
 * the game that share one database file. Start makes a copy, and LoggedIn also takes it through a
 * login that must succeed. Copy turns the backend's callbacks into return values: its methods go
 * through Call, which makes the request, delivers the answers and returns the outcome.
 */
using Gridhall.Backend.Embedded;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Gridhall.Backend.Tests;

/// <summary>A database file of its own and the shipped title, for any number of copies of the game.</summary>
public abstract class BackendTest : IDisposable
{
    readonly List<Copy> copies = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory("gridhall-backend-").FullName;
    protected string DatabasePath => Path.Combine(Folder, "backend.db");
    protected string TitlePath { get; set; } = Path.Combine(AppContext.BaseDirectory, "title.json");
    protected FakeTimeProvider Clock { get; } = new();
    protected bool IsConnected { get; set; } = true;

    /// <summary>
    /// The backends go first, because a database file that is still open can keep the folder from
    /// being deleted.
    /// </summary>
    public void Dispose()
    {
        copies.ForEach(copy => copy.Backend.Dispose());
        Directory.Delete(Folder, recursive: true);
    }

    // Every copy has the same seed, so a second account is always offered a taken id first.
    protected Copy Start(string device = "device")
    {
        // The title and the connection are passed as functions, so a test can change TitlePath or
        // IsConnected after the start and the backend sees it when it next asks. The database path
        // is fixed here.
        var backend = new EmbeddedBackend(
            DatabasePath, () => Title.Load(TitlePath), Clock, new Random(1), () => IsConnected, NullLogger.Instance);
        copies.Add(new Copy(backend, device));
        return copies[^1];
    }

    protected Copy LoggedIn(string device = "device")
    {
        var copy = Start(device);
        Assert.Null(copy.LogIn().Failure);
        return copy;
    }
}

/// <summary>How a call ended.</summary>
public sealed record Outcome<T>(T Answer, BackendFailure? Failure);

/// <summary>One copy of the game, whose calls return their answers.</summary>
public sealed class Copy(EmbeddedBackend backend, string device)
{
    public EmbeddedBackend Backend => backend;
    public string Id { get; private set; } = "";
    public LoginRequest Login => new(device, "test", true, backend.TitleId, new(true, true, true, true, true, true));

    /// <summary>
    /// Every read makes a new call and drops the failure, so this and the two properties below suit
    /// tests where the call is expected to succeed.
    /// </summary>
    public InventoryResult Inventory => Call<InventoryResult>(backend.GetUserInventory).Answer;
    public IEnumerable<string> ItemIds => Inventory.Items.Select(item => item.ItemId);
    /// <summary>
    /// No entry for the currency reads as 0.
    /// </summary>
    public int Balance => Inventory.Balances.GetValueOrDefault("GD");

    public Outcome<LoginResult> LogIn(LoginRequest? request = null)
    {
        var outcome = Call<LoginResult>((ok, fail) => backend.LoginWithAndroidDeviceID(request ?? Login, ok, fail));
        // A failed login keeps the id of the last successful one.
        Id = outcome.Failure is null ? outcome.Answer.PlayFabId : Id;
        return outcome;
    }

    public Outcome<CurrencyResult> Add(int amount) =>
        Call<CurrencyResult>((ok, fail) => backend.AddUserVirtualCurrency(new("GD", amount), ok, fail));

    public Outcome<CurrencyResult> Subtract(int amount) =>
        Call<CurrencyResult>((ok, fail) => backend.SubtractUserVirtualCurrency(new("GD", amount), ok, fail));

    public Outcome<PurchaseResult> Buy(string item, int price = 100, string store = "Emoji", string catalog = "ReferralCode") =>
        Call<PurchaseResult>((ok, fail) => backend.PurchaseItem(new(catalog, store, item, "GD", price), ok, fail));

    public Outcome<ConsumeResult> Consume(ItemInstance item) =>
        Call<ConsumeResult>((ok, fail) => backend.ConsumeItem(new(item.ItemInstanceId, 1), ok, fail));

    public Outcome<CloudScriptResult> Redeem(string code) => Call<CloudScriptResult>((ok, fail) =>
        backend.ExecuteCloudScript(new("RedeemReferral", new Dictionary<string, string> { ["referralCode"] = code }), ok, fail));

    /// <summary>
    /// After a failure Answer is merely the default value, so a test should look at Failure before
    /// using it.
    /// </summary>
    public Outcome<T> Call<T>(Action<Action<T>, Action<BackendError>> call)
    {
        var outcomes = new List<Outcome<T>>();
        call(answer => outcomes.Add(new(answer, null)), error => outcomes.Add(new(default!, error.Failure)));
        // No callback may run during the call itself; answers are due in DeliverAnswers.
        Assert.Empty(outcomes);
        backend.DeliverAnswers();
        // Fails when neither callback ran, when both did, or when one ran twice.
        return Assert.Single(outcomes);
    }
}
