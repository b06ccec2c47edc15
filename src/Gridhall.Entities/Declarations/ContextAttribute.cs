namespace Gridhall.Entities;

/// <summary>The base of the markers that declare a project's contexts and assign components to them.</summary>
/// <remarks>
/// <c>sealed class GameAttribute : ContextAttribute;</c> declares the context "Game". In the marker's namespace the
/// generator then writes <c>GameContext</c>, <c>GameEntity</c>, <c>GameMatcher</c>, <c>GameComponentsLookup</c>,
/// <c>GameEventSystems</c>, <c>GameCleanupSystems</c> and <c>Contexts.game</c>. A component may carry several markers.
/// </remarks>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public abstract class ContextAttribute : Attribute;
