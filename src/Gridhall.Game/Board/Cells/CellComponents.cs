namespace Gridhall.Game.Board;

/// <summary>The view that shows this answer cell.</summary>
[Game]
sealed class AnswerViewComponent : IComponent { public AnswerView answerView; }

/// <summary>This entity is the board's background.</summary>
[Game]
sealed class CrossWordBackground : IComponent;

/// <summary>This entity is one of the two frames round the board.</summary>
[Game]
sealed class CrossWordBorder : IComponent;

/// <summary>The Game context is fresh, so the menu's views must register their listeners again.</summary>
[Game, Unique]
sealed class MainMenuComponent : IComponent;
