namespace Gridhall.Game.Match;

/// <summary>After a defeat, the player asks for the video that wins back half the entry fee.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 14)]
sealed class OnGetHalfFeeClickedComponent : IComponent;

/// <summary>The player asks for the video that earns one more win.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 6)]
sealed class OnMoreWinClickedComponent : IComponent;
