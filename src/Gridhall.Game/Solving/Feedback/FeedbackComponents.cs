namespace Gridhall.Game.Solving;

/// <summary>Asks this cell's view to animate its change of letter.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 93), Event(EventTarget.Self)]
sealed class CurrentAnswerJuicyComponent : IComponent { public JuicyEnums.CurrentAnswerChangeAnimation value; }

/// <summary>Asks this cell's view to animate its being selected.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 26), Event(EventTarget.Self)]
sealed class SelectedAnswerJuicyComponent : IComponent { public JuicyEnums.SelectedAnswerAnimations value; }

/// <summary>Asks this clue's view to animate its being selected.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 67), Event(EventTarget.Self)]
sealed class SelectedQuestionJuicyComponent : IComponent { public JuicyEnums.SelectedQuestionAnimations value; }

/// <summary>Asks this cell's view to animate its being solved.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 31), Event(EventTarget.Self)]
sealed class SolvedAnswerJuicyComponent : IComponent { public JuicyEnums.SolvedAnswerAnimations value; }

/// <summary>Asks this clue's view to animate its being solved.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 36), Event(EventTarget.Self)]
sealed class SolvedQuestionJuicyComponent : IComponent { public JuicyEnums.SolvedQuestionAnimations value; }
