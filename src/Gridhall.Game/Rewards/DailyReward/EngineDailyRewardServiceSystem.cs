using System.Text.Json.Serialization;

namespace Gridhall.Game.Rewards;

/// <summary>The coins of the daily chest, indexed by the day counter: the plain chest, and the one opened again for a video.</summary>
interface IDailyReward
{
    int[] DailyReward { get; }

    int[] DailyRewardVideo { get; }
}

/// <summary>The two tables as the settings file gives them.</summary>
sealed record EngineDailyRewardServiceSystem : IDailyReward
{
    public int[] DailyReward { get; init; } = [];

    public int[] DailyRewardVideo { get; init; } = [];

    /// <summary>Why the game cannot pay from these tables, if it cannot.</summary>
    [JsonIgnore]
    public string? Fault =>
        DailyReward.Length == 0 ? "the daily reward table is empty."
        : DailyRewardVideo.Length != DailyReward.Length ? "the daily reward tables differ in length."
        : null;
}
