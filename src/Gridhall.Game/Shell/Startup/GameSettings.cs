using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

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

    /// <summary>
    /// How the file is read. The tables that have no defaults of their own need every key, so that one left out stops
    /// the start with its name rather than reading as 0; the other keys take the shipped values when left out.
    /// </summary>
    public static JsonTypeInfo<GameSettings> Reading { get; } = (JsonTypeInfo<GameSettings>)new JsonSerializerOptions(SettingsJson.Default.Options)
    {
        TypeInfoResolver = SettingsJson.Default.WithAddedModifier(type =>
        {
            if (type.Type == typeof(EngineGameConfigServiceSystem) || type.Type == typeof(BotSettings)
                || type.Type == typeof(EngineDailyRewardServiceSystem))
            {
                foreach (var property in type.Properties.Where(property => property.Set is not null))
                    property.IsRequired = true;
            }
        }),
    }.GetTypeInfo(typeof(GameSettings));
}

[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    RespectNullableAnnotations = true,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameSettings))]
sealed partial class SettingsJson : JsonSerializerContext;
