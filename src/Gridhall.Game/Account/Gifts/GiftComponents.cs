using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>The player has entered this gift code.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 2)]
sealed class GiftInputClickedComponent : IComponent { public string value; }

/// <summary>Asks for this gift code to be redeemed.</summary>
[Game]
sealed class RequestGift : IComponent { public string value; }

/// <summary>The item that a gift code brought.</summary>
[Game]
sealed class GiftRecieved : IComponent { public ItemInstance value; }

/// <summary>The player has redeemed that gift code before.</summary>
[Ui, Cleanup(CleanupMode.DestroyEntity, order: 8), Event(EventTarget.Any)]
sealed class DuplicatedGiftError : IComponent;

/// <summary>The backend refused the gift code.</summary>
[Ui, Cleanup(CleanupMode.DestroyEntity, order: 2), Event(EventTarget.Any)]
sealed class GiftItemNotFoundError : IComponent;

/// <summary>Would ask for the store of gifts; no rule sets it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 86)]
sealed class GetGiftStoreItems : IComponent;
