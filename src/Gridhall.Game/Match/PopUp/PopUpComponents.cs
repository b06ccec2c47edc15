namespace Gridhall.Game.Match;

/// <summary>The player no longer wants to be invited to a match.</summary>
[Core, Unique]
sealed class OnlinePopUpProhibited : IComponent;
