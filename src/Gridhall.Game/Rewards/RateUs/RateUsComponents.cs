namespace Gridhall.Game.Rewards;

/// <summary>How many Easy boards have been finished in this run.</summary>
[Core, Unique]
sealed class WinNumberInEasyModeComponent : IComponent { public int value; }

/// <summary>How many Medium boards have been finished in this run.</summary>
[Core, Unique]
sealed class WinNumberInMediumModeComponent : IComponent { public int value; }

/// <summary>The player had rated the game before this run, and is not asked again.</summary>
[Core, Unique]
sealed class GetRewardedFromRateKeyComponent : IComponent;

/// <summary>It is time to ask the player to rate the game.</summary>
[Core, Unique]
sealed class ShowRateUsComponent : IComponent;

/// <summary>The player gave five stars, which leads to the game's store page.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 24)]
sealed class FiveStarRateClickedComponent : IComponent;
