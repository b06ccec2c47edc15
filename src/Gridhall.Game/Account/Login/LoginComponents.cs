using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Asks for this device to be logged in to the backend.</summary>
[Game]
sealed class RequestPlayfabDeviceAuthenticateComponent : IComponent;

/// <summary>This login is to bring the player's profile.</summary>
[Game]
sealed class GetPlayerProfile : IComponent;

/// <summary>This login is to bring the player's statistics.</summary>
[Game]
sealed class GetPlayerStatistics : IComponent;

/// <summary>This login is to bring the title data.</summary>
[Game]
sealed class GetTitleData : IComponent;

/// <summary>This login is to bring the player's stored data.</summary>
[Game]
sealed class GetUserData : IComponent;

/// <summary>This login is to bring the player's inventory.</summary>
[Game]
sealed class GetUserInventory : IComponent;

/// <summary>This login is to bring the player's balances.</summary>
[Game]
sealed class GetUserVirtualCurrency : IComponent;

/// <summary>The answer to a login that succeeded.</summary>
[Game]
sealed class PlayfabLoginResult : IComponent { public LoginResult value; }

/// <summary>The player is logged in, so requests may be sent.</summary>
[Core, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class PlayfabAuthenticate : IComponent;

/// <summary>The player's id at the backend, which is also their referral code.</summary>
[Core, Event(EventTarget.Any)]
sealed class PlayfabId : IComponent { public string value; }

/// <summary>The secret that stands for this login; never to be logged or shown.</summary>
[Core]
sealed class PlayfabEntityToken : IComponent { public string value; }

/// <summary>Whether this login made the account.</summary>
[Core]
sealed class PlayfabNewPlayer : IComponent { public bool value; }

/// <summary>What the backend tells every player: the remote configuration and the house ads.</summary>
[Core, Event(EventTarget.Any)]
sealed class PlayfabTitleData : IComponent { public Dictionary<string, string> value; }

/// <summary>The player's stored data, as it has just arrived.</summary>
[Game]
sealed class PlayfabUserDataComponentResult : IComponent { public Dictionary<string, UserDataEntry> value; }

/// <summary>The data that the backend stores for the player.</summary>
[Core]
sealed class PlayfabUserDataComponent : IComponent { public Dictionary<string, UserDataEntry> value; }
