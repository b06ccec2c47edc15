namespace Gridhall.Game.Shell;

/// <summary>The code of the language that the player picked.</summary>
[Core, Unique]
sealed class LangSelectionComponent : IComponent { public string value; }
