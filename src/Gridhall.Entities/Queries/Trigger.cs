namespace Gridhall.Entities;

/// <summary>The change that sets a reactive system off. A bare matcher stands for its <c>Added()</c> trigger.</summary>
public sealed record Trigger<TEntity>(Matcher<TEntity> Matcher, bool OnAdded, bool OnRemoved) where TEntity : Entity
{
    public static implicit operator Trigger<TEntity>(Matcher<TEntity> matcher) => matcher.Added();
}
