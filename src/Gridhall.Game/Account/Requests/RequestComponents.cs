using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Marks the entity that carries the account's data.</summary>
[Core, Unique]
sealed class PlayfabComponent : IComponent;

/// <summary>Reads and writes the backend's JSON.</summary>
[Core, Unique]
sealed class PlayfabSerializerPlugin : IComponent { public IBackendSerializer value; }

/// <summary>What to do if the request on this entity fails.</summary>
[Game]
sealed class PlayfabErrorCallback : IComponent { public Action<BackendError> value; }

/// <summary>Asks the backend to run a cloud function.</summary>
[Game]
sealed class PlayfabExecuteCloudScriptRequest : IComponent { public CloudScriptRequest value; }

/// <summary>What a cloud function answered.</summary>
[Game]
sealed class PlayfabExecuteCloudScriptResult : IComponent { public CloudScriptResult value; }

/// <summary>Asks the backend to sell the player an item.</summary>
[Game]
sealed class PlayfabPurchaseRequest : IComponent { public PurchaseRequest value; }

/// <summary>What a purchase brought.</summary>
[Game]
sealed class PlayfabPurchaseItemResult : IComponent { public PurchaseResult value; }

/// <summary>The catalogue of a purchase; no rule sets it.</summary>
[Game]
sealed class PlayfabCatalogId : IComponent { public string value; }

/// <summary>The item of a purchase; no rule sets it.</summary>
[Game]
sealed class PlayfabItemId : IComponent { public string value; }

/// <summary>The price of a purchase; no rule sets it.</summary>
[Game]
sealed class PlayfabPrice : IComponent { public int value; }

/// <summary>The currency of a purchase; no rule sets it.</summary>
[Game]
sealed class PlayfabVirtualCurrencyType : IComponent { public string value; }
