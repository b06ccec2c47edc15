using System.Text.Json.Serialization;

namespace Gridhall.Game.Shell;

/// <summary>Which installed versions are asked to update, both ends included, and how firmly.</summary>
/// <param name="update_required">0 offers an update, 1 offers it before a match, 2 forces it; anything else asks nothing.</param>
sealed record AppConfig(int update_required, string? start_version, string? end_version);

/// <summary>The ad switch, and the order in which the networks are preferred for each format.</summary>
sealed record AdConfig(
    StrategyAdPlayer[]? imageFirst,
    StrategyAdPlayer[]? videoFirst,
    StrategyAdPlayer[]? standadBannerFirst,
    bool bannerEnable,
    int timeBetweenBanner);

/// <summary>An ad network, as the configuration names it.</summary>
enum StrategyAdPlayer { Tapsell, Tapligh, Engine, AdMob }

/// <summary>The configuration that ships with the game, in force until the backend has sent one.</summary>
sealed record ScriptableGameConfig([property: JsonRequired] AdConfig ad, [property: JsonRequired] AppConfig App);

[JsonSourceGenerationOptions(UseStringEnumConverter = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ScriptableGameConfig))]
sealed partial class ConfigJson : JsonSerializerContext;
