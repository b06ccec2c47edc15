namespace Gridhall.Game.Advertising;

/// <summary>The player asks for a rewarded video during a board.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 19)]
sealed class VideoClickedInGame : IComponent;

/// <summary>The player asks for a rewarded video after finishing a board.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 58)]
sealed class VideoClickedInGameFinished : IComponent;

/// <summary>The player asks for a rewarded video on the free coins page.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 59)]
sealed class VideoClickedInFreeCoin : IComponent;

/// <summary>The video asked for during a board was watched to its end.</summary>
[Game]
sealed class VideoSuccessInGame : IComponent;

/// <summary>The video asked for after a board was watched to its end.</summary>
[Game]
sealed class VideoSuccessInGameFinished : IComponent;

/// <summary>The video asked for on the free coins page was watched to its end.</summary>
[Game]
sealed class VideoSuccessInFreeCoin : IComponent;

/// <summary>The full-screen ad after a board or match was shown.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 91)]
sealed class SuccessInterstitialInGameFinish : IComponent;

/// <summary>The full-screen ad after a board or match could not be shown.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 82)]
sealed class FailInterstitialInGameFinish : IComponent;

/// <summary>The full-screen ad after the daily reward was shown.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 53)]
sealed class SuccessInterstitialAfterDailyReward : IComponent;

/// <summary>The full-screen ad after the daily reward could not be shown.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 38)]
sealed class FailInterstitialAfterDailyReward : IComponent;

/// <summary>Would report a full-screen ad shown at start-up; no rule sets it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 60)]
sealed class SuccessInterstitialInAppStart : IComponent;

/// <summary>Would report a full-screen ad that failed at start-up; no rule sets it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 14)]
sealed class FailInterstitialInAppStart : IComponent;

/// <summary>Would report a full-screen ad shown on quitting; no rule sets it.</summary>
[Game]
sealed class SuccessInterstitialInAppClose : IComponent;

/// <summary>Would report a full-screen ad that failed on quitting; no rule sets it.</summary>
[Game]
sealed class FailInterstitialInAppClose : IComponent;

/// <summary>The seconds of delay noted when the ad after a board is asked for; its entity's timer starts then.</summary>
[Core, Unique]
sealed class AdDelayComponent : IComponent { public float delay; }

/// <summary>Would mark the entity whose timer keeps two picture ads apart; no rule sets it.</summary>
[Core, Unique]
sealed class BetweenBannerAd : IComponent;

/// <summary>Would count the player's attempts to quit; no rule sets it.</summary>
[Core, Unique]
sealed class PlayerTryQuiting : IComponent { public int value; }
