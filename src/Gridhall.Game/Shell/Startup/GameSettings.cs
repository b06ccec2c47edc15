using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gridhall.Game.Shell;

/// <summary>What <c>settings.json</c> holds. The game reads it and never writes it.</summary>
sealed class GameSettings
{
    public string StartupLocale { get; set; } = Localisation.Persian;

    public bool wannaSeeToturial { get; set; }

    public bool DeveloperPanel { get; set; }

    /// <summary>The backend's file, if not the one in the player's folder. Copies that name one file play together.</summary>
    public string BackendDatabase { get; set; } = "";

    public ConnectivitySettings Connectivity { get; set; } = new();

    public LinkSettings Links { get; set; } = new();

    public AdSettings Ads { get; set; } = new();

    public AnalyticsSettings Analytics { get; set; } = new();

    public NotificationSettings Notifications { get; set; } = new();

    [JsonRequired]
    public BotSettings Bot { get; set; } = new();

    [JsonRequired]
    public EngineGameConfigServiceSystem Balance { get; set; } = new();

    [JsonRequired]
    public EngineDailyRewardServiceSystem DailyReward { get; set; } = new();

    /// <summary>Why the game cannot run on these settings, if it cannot.</summary>
    [JsonIgnore]
    public string? Fault =>
        !Localisation.Locales.Contains(StartupLocale) ? $"there is no locale \"{StartupLocale}\"."
        : Balance.GetDailyRewardTime is < 0 or > 23 ? "GetDailyRewardTime is not an hour of the day."
        : Balance.Fault is { } balance ? balance
        : Ads.VideoOffer.coolDownBetweenAdPopUpsTime < 0 ? "coolDownBetweenAdPopUpsTime is negative."
        : Bot.BotNamesList.Count == 0 ? "the bot has no names."
        : DailyReward.Fault is { } fault ? fault
        : null;

    // The tables that have no defaults of their own, under their keys in the file.
    static readonly (string Key, Type Type)[] WholeTables =
    [
        ("balance", typeof(EngineGameConfigServiceSystem)),
        ("bot", typeof(BotSettings)),
        ("dailyReward", typeof(EngineDailyRewardServiceSystem)),
    ];

    /// <summary>
    /// Reads the file. The tables that have no defaults of their own must give every key, so that one left out stops the
    /// start with its name rather than reading as 0; the other keys take the shipped values when left out.
    /// </summary>
    /// <exception cref="StartupException">The file is missing or broken, or leaves out a key of those tables.</exception>
    public static GameSettings Read(string path)
    {
        var settings = ContentFile.Read(path, SettingsJson.Default.GameSettings);
        var missing = MissingKeys(File.ReadAllText(path)).ToList();
        return missing.Count == 0
            ? settings
            : throw new StartupException($"{path}: {string.Join(", ", missing)} {(missing.Count == 1 ? "is" : "are")} missing.");
    }

    // The file has been read whole, so it parses; a table that is left out whole is refused as it is read.
    static IEnumerable<string> MissingKeys(string file)
    {
        using var document = JsonDocument.Parse(file);
        foreach (var (key, type) in WholeTables)
        {
            var given = document.RootElement.EnumerateObject().FirstOrDefault(table => Same(table.Name, key)).Value;
            if (given.ValueKind != JsonValueKind.Object)
                continue;
            var names = given.EnumerateObject().Select(value => value.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
            foreach (var value in SettingsJson.Default.GetTypeInfo(type)!.Properties.Where(value => value.Set is not null))
            {
                if (!names.Contains(value.Name))
                    yield return $"{key}.{value.Name}";
            }
        }

        static bool Same(string name, string key) => string.Equals(name, key, StringComparison.OrdinalIgnoreCase);
    }
}

[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    RespectNullableAnnotations = true,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameSettings))]
sealed partial class SettingsJson : JsonSerializerContext;
