namespace Gridhall.Game.Account;

/// <summary>The pack of faces that the player is thinking of buying.</summary>
[Ui, Unique, Event(EventTarget.Any)]
sealed class ShopSelectedFaceEmojiComonent : IComponent { public FaceEmojiShopItem value; }

/// <summary>The pack of phrases that the player is thinking of buying.</summary>
[Ui, Unique, Event(EventTarget.Any)]
sealed class ShopSelectedTextEmojiComonent : IComponent { public TextEmojiShopItem value; }

/// <summary>The player asks to buy the pack with this item id.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 89)]
sealed class PurchaseEmojiRequest : IComponent { public string itemId; }

/// <summary>The pack with this item id has been bought.</summary>
[Game, Event(EventTarget.Any)]
sealed class EmojiPurchaseSuccess : IComponent { public string value; }

/// <summary>The pack costs more gold than the player has.</summary>
[Ui, Cleanup(CleanupMode.DestroyEntity, order: 1), Event(EventTarget.Any)]
sealed class ShopEmojiNotEnoughGoldComponent : IComponent;

/// <summary>The shop, or a gift code, needed a connection and there was none.</summary>
[Core, Cleanup(CleanupMode.DestroyEntity, order: 5), Event(EventTarget.Any)]
sealed class ShopNoInternetErrorComponent : IComponent;

/// <summary>Would dismiss the notice of a purchase; no rule sets it.</summary>
[Input, Unique, Cleanup(CleanupMode.RemoveComponent, order: 28)]
sealed class ShopBuySuccessfulOkClicked : IComponent;
