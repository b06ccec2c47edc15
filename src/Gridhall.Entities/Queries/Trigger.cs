namespace Gridhall.Entities;

/// <summary>The change that sets a reactive system off.</summary>
/// <remarks>
/// A bare matcher is the usual trigger: the component was added or replaced, and is still there at the system's turn.
/// <c>Added()</c> also counts one that has gone again since, as a one-frame component made later in the last pass has.
/// </remarks>
public sealed record Trigger<TEntity>(Matcher<TEntity> Matcher, bool OnAdded, bool OnRemoved, bool MustStillMatch = false)
    where TEntity : Entity
{
    public static implicit operator Trigger<TEntity>(Matcher<TEntity> matcher) => matcher.Added() with { MustStillMatch = true };

    internal bool Admits(TEntity entity) => !MustStillMatch || Matcher.Matches(entity);
}
