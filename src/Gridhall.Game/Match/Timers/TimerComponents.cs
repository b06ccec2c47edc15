namespace Gridhall.Game.Match;

/// <summary>Seconds that count up with every frame; what they measure depends on the entity that carries them.</summary>
[Core, Game, Event(EventTarget.Any)]
sealed class TimerComponent : IComponent { public float value; }

/// <summary>The seconds left in the match.</summary>
[Game, Event(EventTarget.Any)]
sealed class CountDownTimerComponent : IComponent { public float value; }
