using System.Text.Json.Serialization;

namespace Gridhall.Game.Advertising;

/// <summary>Which of our other games are promoted, as the backend's title data gives it.</summary>
sealed class HouseAdServerData
{
    /// <summary>Whether a house ad stands in for an interstitial that cannot be loaded.</summary>
    public bool isEnable { get; set; }

    /// <summary>Whether it then also stands in for a rewarded video.</summary>
    public bool isPlayForRewardedToo { get; set; }

    /// <summary>The games, in the order in which they are shown.</summary>
    public List<GameData?> prioritys { get; set; } = [];

    /// <summary>Seconds before the ad can be closed.</summary>
    public float closebtnDelay { get; set; }
}

/// <summary>A promoted game and its pages in the stores.</summary>
sealed class GameData
{
    public string gameName { get; set; } = "";

    public List<MarketLink?> marketLinks { get; set; } = [];

    /// <summary>The link for that store, or else the first.</summary>
    public string? GetMarketUrl(string market) =>
        (marketLinks.Find(link => link?.market == market) ?? marketLinks.FirstOrDefault())?.url;
}

/// <summary>A game's page in one store.</summary>
sealed record MarketLink(string? market, string? url);

/// <summary>How the ad for one game is made.</summary>
sealed record HouseAdDataTemplate(string name, Func<AdView> template);

[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(HouseAdServerData))]
sealed partial class HouseAdJson : JsonSerializerContext;
