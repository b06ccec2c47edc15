namespace Gridhall.Game.Rewards;

/// <summary>The gold offered for watching a video.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class FreeCoinPanelPrizeForVideoComponent : IComponent { public int value; }

/// <summary>The gold offered for rating the game.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class FreeCoinPanelPrizeForRateComponent : IComponent { public int value; }

/// <summary>The gold offered for joining the game's channel.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class FreeCoinPanelPrizeForTelegramComponent : IComponent { public int value; }

/// <summary>The gold offered for bringing a friend.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class FreeCoinPanelPrizeForRefralComponent : IComponent { public int value; }

/// <summary>The player has taken up the offer for rating the game.</summary>
[Core, Cleanup(CleanupMode.RemoveComponent, order: 6)]
sealed class RateFreeCoinComponent : IComponent;

/// <summary>The player has taken up the offer for joining the channel.</summary>
[Core, Cleanup(CleanupMode.RemoveComponent, order: 7)]
sealed class TelegramFreeCoinComponent : IComponent;

/// <summary>The gold for rating the game has been paid.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class AlreadyRewardedFromRateComponent : IComponent;

/// <summary>The gold for joining the channel has been paid.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class AlreadyRewardedFromTelegramComponent : IComponent;

/// <summary>How many videos the player has watched for gold since the last cool-down.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class FreeCoinVideoWatchedComponent : IComponent { public int amount; }

/// <summary>The wait until videos are offered again.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class FreeCoinVideoCooldownComponent : IComponent { public float remainingSeconds; }

/// <summary>The wait for more videos has just ended.</summary>
[Core, Unique, Cleanup(CleanupMode.RemoveComponent, order: 3)]
sealed class FreeCoinVideoCooldownReadyComponent : IComponent;
