namespace Gridhall.Game.Account;

/// <summary>The player has entered this referral code.</summary>
[Game]
sealed class ReferralCode : IComponent { public string value; }

/// <summary>The referral code is the player's own.</summary>
[Ui, Cleanup(CleanupMode.DestroyEntity, order: 6), Event(EventTarget.Any)]
sealed class CantReferralYourSelf : IComponent;

/// <summary>The player has used a referral code before.</summary>
[Ui, Cleanup(CleanupMode.DestroyEntity, order: 4), Event(EventTarget.Any)]
sealed class AlreadyReferraled : IComponent;

/// <summary>The referral code belongs to no player.</summary>
[Ui, Cleanup(CleanupMode.DestroyEntity, order: 5), Event(EventTarget.Any)]
sealed class WrongReferralCode : IComponent;

/// <summary>The id of the player who brought this one to the game.</summary>
[Core, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class ReferraledByPlayer : IComponent { public string value; }

/// <summary>Asks for the referral rewards in the inventory to be cashed in.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 17)]
sealed class StartReferral : IComponent;

/// <summary>The reward for entering a referral code has been cashed in.</summary>
[Game]
sealed class ReferralRecieved : IComponent;

/// <summary>The reward for bringing a friend to the game has been cashed in.</summary>
[Game]
sealed class FriendInviteRecieved : IComponent;
