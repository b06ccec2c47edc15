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
        : Bot.BotNamesList.Count == 0 ? "the bot has no names."
        : DailyReward.Fault is { } fault ? fault
        : null;
}

[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    RespectNullableAnnotations = true,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameSettings))]
sealed partial class SettingsJson : JsonSerializerContext;
