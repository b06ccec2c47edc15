using System.Reflection;
using Gridhall.Game.Account;
using Gridhall.Game.Rewards;

namespace Gridhall.Game.Tests.Shell;

public sealed class DamagedStorageTests
{
    // Text where a number, a flag, a date or a document is expected, and numbers where text is.
    static readonly object[] Garbage =
        ["", "text", "99999999999999999999", "-1", "07/01/2030 12:00", """{"half": [1, """, int.MaxValue, int.MinValue];

    // What features keep under names of their own.
    static readonly string[] OwnKeys =
    [
        "videoCoutner", "videoCounterNextTime", "HouseAdData", "TavikLifeCycleServiceKey", RateUsScript.ratePrefsKey,
        "RateUsMarkedGame", "Permission." + Permissions.WriteExternalStorage, "Permission." + Permissions.ReadContacts,
    ];

    /// <summary>Every key in turn with every kind of garbage, a third of the keys at a time so that the thirds run side by side.</summary>
    public static TheoryData<string> Keys(int third)
    {
        // The letters of one cell of each kind of board stand for the rest, which are read by the same rule.
        var letters = StoredInPlay.Value.Where(key => key.Contains('-')).GroupBy(key => key.Split('-')[0]).Select(board => board.Min()!);
        var keys = NamedKeys().Union(OwnKeys).Union(StoredInPlay.Value.Where(key => !key.Contains('-'))).Union(letters)
            .Order(StringComparer.Ordinal);
        return [.. keys.Where((_, index) => index % 3 == third)];
    }

    public sealed class InTheFirstThirdOfTheKeys
    {
        [Theory]
        [MemberData(nameof(Keys), 0, MemberType = typeof(DamagedStorageTests))]
        public void GarbageStillLetsABoardBePlayed(string key) => PlayWithGarbageIn(key);
    }

    public sealed class InTheSecondThirdOfTheKeys
    {
        [Theory]
        [MemberData(nameof(Keys), 1, MemberType = typeof(DamagedStorageTests))]
        public void GarbageStillLetsABoardBePlayed(string key) => PlayWithGarbageIn(key);
    }

    public sealed class InTheLastThirdOfTheKeys
    {
        [Theory]
        [MemberData(nameof(Keys), 2, MemberType = typeof(DamagedStorageTests))]
        public void GarbageStillLetsABoardBePlayed(string key) => PlayWithGarbageIn(key);
    }

    static void PlayWithGarbageIn(string key)
    {
        using var game = PlayedOnce();
        foreach (var (index, garbage) in Garbage.Index())
        {
            if (garbage is int number)
                game.Store(key, number);
            else
                game.Store(key, (string)garbage);

            game.Start(index % 2 == 0 ? "en" : "fa");
            game.WalkHome();
            game.Tap("MainMenu/play");
            game.WaitForBoard();
            Assert.True(game.TrySwap(_ => true), $"No swap after {key} = {garbage}");
            game.Quit();
        }
    }

    [Theory]
    [InlineData("preferences.db")]
    [InlineData("backend.db")]
    public void ACutDatabaseIsKeptAndStillLetsABoardBePlayed(string name)
    {
        using var game = PlayedOnce();
        var file = Path.Combine(game.DataPath, name);
        var whole = File.ReadAllBytes(file);
        foreach (var (index, length) in new[] { 0, 10, 100, 4096, whole.Length / 2, whole.Length - 1 }.Index())
        {
            var cut = whole[..length];
            File.WriteAllBytes(file, cut);
            var aside = Directory.GetFiles(game.DataPath, name + ".damaged-*").ToHashSet();

            game.Start(index % 2 == 0 ? "en" : "fa");
            // The preferences are read as they stand, or moved aside whole; never written over. The backend, like a
            // server, leaves its file alone and fails its calls.
            var moved = Directory.GetFiles(game.DataPath, name + ".damaged-*").Except(aside);
            var isRead = game.Stored(PrefsKeys.IsToturialComplete) == "true";
            Assert.True(
                name != "preferences.db" || length == 0 || isRead || moved.Any(copy => File.ReadAllBytes(copy).SequenceEqual(cut)),
                $"{name} cut at {length} was lost");
            game.WalkHome();
            game.Tap("MainMenu/play");
            game.WaitForBoard();
            Assert.True(game.TrySwap(_ => true), $"No swap with {name} cut at {length}");
            game.Quit();
        }
    }

    /// <summary>Every key <see cref="PrefsKeys"/> names without being told a board.</summary>
    static IEnumerable<string> NamedKeys()
    {
        const BindingFlags everyStatic = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        var keys = typeof(PrefsKeys);
        return keys.GetFields(everyStatic).Select(field => (string)field.GetValue(null)!)
            .Concat(keys.GetMethods(everyStatic).Where(method => method.ReturnType == typeof(string) && method.GetParameters() is [])
                .Select(method => (string)method.Invoke(null, null)!));
    }

    static readonly Lazy<string[]> StoredInPlay = new(() =>
    {
        using var game = PlayedOnce();
        return [.. game.StoredKeys];
    });

    // The files of a returning player who has made moves on an English, an easy, a medium and a daily board.
    static readonly Lazy<Dictionary<string, byte[]>> Played = new(() =>
    {
        using var game = Player.Returning();
        game.Run("""
            start en
            tap MainMenu/play
            swap 1
            swap 0
            quit
            pref LastProgressType Easy
            start fa
            tap MainMenu/play
            swap 1
            swap 0
            tap Board/exit
            tap MainMenu/daily
            wait 1
            quit
            skip 72000
            start fa
            tap MainMenu/daily
            swap 1
            swap 0
            quit
            pref LastProgressType Medium
            start fa
            tap MainMenu/play
            swap 1
            quit
            """);
        return ((string[])["preferences.db", "backend.db"]).ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(game.DataPath, name)));
    });

    static Player PlayedOnce()
    {
        var game = new Player();
        foreach (var (name, bytes) in Played.Value)
            File.WriteAllBytes(Path.Combine(game.DataPath, name), bytes);
        return game;
    }
}
