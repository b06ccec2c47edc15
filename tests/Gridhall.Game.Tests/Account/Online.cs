using System.Reflection;
using Gridhall.Backend;
using Gridhall.Engine.Hosting;
using Gridhall.Game.Account;
using Gridhall.Game.Screens;

namespace Gridhall.Game.Tests.Account;

/// <summary>Starts copies of the game on one backend file, any call of which can be made to fail as a lost connection fails it.</summary>
sealed class Online : IDisposable
{
    readonly List<Player> players = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("gridhall-shared-").FullName;

    /// <summary>The names of the client's calls that fail, whichever copy makes them.</summary>
    public HashSet<string> Cut { get; } = [];

    /// <summary>
    /// The names of the calls whose answers the game never hears: the backend carries them out, and the game is as if it
    /// had died in the instant after the backend's commit, before its own.
    /// </summary>
    public HashSet<string> Unheard { get; } = [];

    /// <summary>A returning player with that much gold, logged in unless the connection is off or the login is cut.</summary>
    public Player Start(int gold = 200, string locale = "fa", Action<Player>? before = null, Action<GameSettings>? settings = null)
    {
        var game = Player.Returning(seed: players.Count + 1);
        game.Store(PrefsKeys.Gold, StoredText.Of(gold));
        game.HasAds = false;
        before?.Invoke(game);
        game.Options = options => options with
        {
            AdjustSettings = adjusted =>
            {
                adjusted.BackendDatabase = Path.Combine(Folder, "backend.db");
                settings?.Invoke(adjusted);
            },
            WrapBackend = client => Outage.Around(client, Cut, Unheard),
        };
        players.Add(game);
        game.Start(locale);
        game.WaitUntil(() => game.IsLoggedIn(), seconds: 1);
        return game;
    }

    /// <summary>Disposes of a player with the others, if it was not started here.</summary>
    public void Keep(Player player)
    {
        if (!players.Contains(player))
            players.Add(player);
    }

    /// <summary>Has the menu's play button open the first easy board.</summary>
    public static void OnAnEasyBoard(Player game)
    {
        game.Store(PrefsKeys.LastProgressType, "Easy");
        game.Store("EasyInprogress", "0");
    }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>Fails the calls that are cut, in the next gap between passes, as the backend does without a connection.</summary>
public class Outage : DispatchProxy
{
    IBackendClient inner = null!;
    IReadOnlySet<string> cut = null!;
    IReadOnlySet<string> unheard = null!;
    Stage? stage;

    internal static IBackendClient Around(IBackendClient inner, IReadOnlySet<string> cut, IReadOnlySet<string> unheard)
    {
        var client = Create<IBackendClient, Outage>();
        var outage = (Outage)(object)client;
        (outage.inner, outage.cut, outage.unheard) = (inner, cut, unheard);
        return client;
    }

    static Action<T> Unanswered<T>() => _ => { };

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        if (unheard.Contains(method!.Name))
        {
            var answer = method.GetParameters().Index().First(parameter => parameter.Item.Name == "onAnswer");
            args![answer.Index] = typeof(Outage).GetMethod(nameof(Unanswered), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(answer.Item.ParameterType.GetGenericArguments()).Invoke(null, null);
        }
        if (!cut.Contains(method.Name))
            return method.Invoke(inner, args);

        var onError = args!.OfType<Action<BackendError>>().SingleOrDefault();
        // The first call comes while the game is starting, when its contexts are the current ones.
        stage ??= Contexts.sharedInstance!.App.Stage;
        stage.Post(() => onError?.Invoke(new BackendError(BackendFailure.NoConnection, "There is no connection.")));
        return null;
    }
}

static class AccountChecks
{
    extension(Player game)
    {
        public bool IsLoggedIn() => game.Contexts.IsLoggedIn;

        public string PlayerId => game.Contexts.Account.playfabId.value;

        /// <summary>The backend's balance, as its last answer gave it.</summary>
        public int Mirror => game.Contexts.MirroredGold;

        public IEnumerable<string> Owned => game.Contexts.Inventory.Select(item => item.ItemId);

        /// <summary>Lets coins land and the backend answer, then checks that the backend holds just what the device holds.</summary>
        public void ExpectSettled(int gold)
        {
            game.Wait(2.5);
            Assert.Equal(gold, game.Gold);
            Assert.Equal(gold, game.Contexts.core.gold.value);
            Assert.Equal(gold, game.Mirror);
        }

        /// <summary>Enters a code on the gift or the referral page, opened afresh from the free-coin page.</summary>
        public void EnterCode(string page, string code)
        {
            if (game.Sees("Gift") || game.Sees("Referral"))
                game.Run("back\nexpect FreeCoins");
            if (!game.Sees("FreeCoins"))
                game.Tap("MainMenu/freeCoins");
            game.Tap($"FreeCoins/{page.ToLowerInvariant()}");
            game.Tap($"{page}/code");
            game.Type(code);
            game.Wait(0.5);
        }

        /// <summary>Why the page's code was refused; empty if it was not.</summary>
        public string Refusal(string page) => game.Stage.Root.Find(page)!.Tree().OfType<CodeForm>().Single().Refusal.Text;
    }
}
