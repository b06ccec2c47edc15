namespace Gridhall.Game.Advertising;

/// <summary>Advertising has been set up.</summary>
[Core, Unique]
sealed class GoogleAdComponent : IComponent;

/// <summary>Would tell views that the ad network is starting; no rule sets it.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class GoogleMobilesAdInitStartComponent : IComponent;

/// <summary>Would tell views that the ad network has started; no rule sets it.</summary>
[Core, Unique, Event(EventTarget.Any)]
sealed class GoogleMobilesAdInitCompleteComponent : IComponent;

/// <summary>Would tell views that an ad is loading; no rule sets it.</summary>
[Core, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
sealed class GoogleAdLoadingComponent : IComponent;
