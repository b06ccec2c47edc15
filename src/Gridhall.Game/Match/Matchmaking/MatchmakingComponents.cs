namespace Gridhall.Game.Match;

/// <summary>The match button was pressed.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 18)]
sealed class MatchMakingUiClicked : IComponent;

/// <summary>The player wants a match; it stays until the next reset.</summary>
[Game]
sealed class MatchMakingClicked : IComponent;

/// <summary>After a match, the player asks for another opponent.</summary>
[Input]
sealed class FindMatchAgainClicked : IComponent;

/// <summary>Asks for a new search, now that the last match has been cleared away.</summary>
[Game]
sealed class FindMatchAgain : IComponent;

/// <summary>The entry fee of a match.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class CostOfOnlineMatchComponent : IComponent { public int value; }

/// <summary>The player could afford the entry fee when last asking for a match.</summary>
[Game, Unique]
sealed class validateMatchMaking : IComponent;

/// <summary>A match was asked for with less gold than the entry fee.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 46), Event(EventTarget.Any)]
sealed class MatchMakingNotEnoghGoldError : IComponent;

/// <summary>A match was asked for without a connection.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 54), Event(EventTarget.Any)]
sealed class MatchMakingInternetError : IComponent;

/// <summary>The search for an opponent is running.</summary>
[Game, Unique, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class MatchMakingComponent : IComponent;

/// <summary>The player gives up the search for an opponent.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 27)]
sealed class CancelMatchMakingClicked : IComponent;

/// <summary>The search for an opponent has been called off.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 100)]
sealed class CancelMatchMakingComponent : IComponent;

/// <summary>Not the flag that calls off a search, which is <see cref="CancelMatchMakingComponent"/>; no rule sets it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 72)]
sealed class CancelMatchMaiking : IComponent;

/// <summary>The match's room could not be joined, so the search is to start again.</summary>
[Game, Unique]
sealed class RoomConnectedFailComponent : IComponent;

/// <summary>The matchmaking service, or the bot, reports an opponent.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 104)]
sealed class MatchFoundMessageReceived : IComponent;

/// <summary>A match is on, against a new opponent or as a rematch.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 30), Event(EventTarget.Any)]
sealed class MatchFoundMessageComponent : IComponent;

/// <summary>This entity is one of the two players of a match.</summary>
[Core, Event(EventTarget.Any)]
sealed class OnlinePlayer : IComponent;

/// <summary>The id by which match messages name this player.</summary>
[Core]
sealed class OnlinePlayerId : IComponent { public string value; }

/// <summary>This player of the match is the one at this device.</summary>
[Core, Unique]
sealed class SelfComponent : IComponent;

/// <summary>The name shown for this player of the match.</summary>
[Core, Event(EventTarget.Any)]
sealed class DisplayName : IComponent { public string value; }

/// <summary>The name of the picture shown for this player of the match.</summary>
[Core, Event(EventTarget.Any)]
sealed class AvatarComponent : IComponent { public string value; }

/// <summary>The opponent's name.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class OpponentNameComponent : IComponent { public string value; }

/// <summary>The opponent's avatar, as its place in the list of avatars.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class OpponentAvatarComponent : IComponent { public int avatarId; }

/// <summary>Where the opponent's picture can be fetched; no rule sets it.</summary>
[Game, Unique]
sealed class OnAvatarUrlReceived : IComponent { public string value; }

/// <summary>The player's name as the search page shows it.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class DisplayNameForShowInFinding : IComponent { public string value; }

/// <summary>The name of the picture that the search page shows for the player.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class AvatarForShowInFinding : IComponent { public string value; }
