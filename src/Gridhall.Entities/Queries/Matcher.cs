namespace Gridhall.Entities;

/// <summary>Describes entities by the components they have and lack. Immutable, and equal when the components are.</summary>
public sealed class Matcher<TEntity> : IEquatable<Matcher<TEntity>> where TEntity : Entity
{
    readonly int[] allOf, anyOf, noneOf;
    readonly IReadOnlyList<string>? names;

    /// <summary>The one component asked for, when the matcher asks for nothing else; otherwise -1.</summary>
    /// <remarks>Most matchers are such, and a rule asks again at each of its turns.</remarks>
    internal int Only { get; }

    Matcher(int[] allOf, int[] anyOf, int[] noneOf, IReadOnlyList<string>? names)
    {
        (this.allOf, this.anyOf, this.noneOf, this.names) = (allOf, anyOf, noneOf, names);
        Only = allOf is [var index] && anyOf.Length == 0 && noneOf.Length == 0 ? index : -1;
    }

    /// <summary>Every component whose coming or going can change the answer.</summary>
    internal IEnumerable<int> Indices => allOf.Union(anyOf).Union(noneOf);

    public static Matcher<TEntity> Of(int index, IReadOnlyList<string> names) => new([index], [], [], names);

    public static Matcher<TEntity> AllOf(params int[] indices) => new(AsSet(indices), [], [], null);

    public static Matcher<TEntity> AllOf(params Matcher<TEntity>[] matchers) => new(AsSet(matchers), [], [], NamesOf(matchers));

    public static Matcher<TEntity> AnyOf(params int[] indices) => new([], AsSet(indices), [], null);

    public static Matcher<TEntity> AnyOf(params Matcher<TEntity>[] matchers) => new([], AsSet(matchers), [], NamesOf(matchers));

    /// <summary>A narrower matcher, whose entities must also lack each of these components.</summary>
    public Matcher<TEntity> NoneOf(params Matcher<TEntity>[] matchers) =>
        new(allOf, anyOf, AsSet([.. noneOf, .. AsSet(matchers)]), names);

    /// <summary>Fires when an entity starts to match, and when a matched component is replaced.</summary>
    public Trigger<TEntity> Added() => new(this, OnAdded: true, OnRemoved: false);

    /// <summary>Fires when an entity stops matching or is destroyed, and when a matched component is replaced.</summary>
    public Trigger<TEntity> Removed() => new(this, OnAdded: false, OnRemoved: true);

    public Trigger<TEntity> AddedOrRemoved() => new(this, OnAdded: true, OnRemoved: true);

    public bool Matches(TEntity entity) => Only >= 0
        ? entity.HasComponent(Only)
        : CountPresent(entity, allOf) == allOf.Length
        && (anyOf.Length == 0 || CountPresent(entity, anyOf) > 0)
        && CountPresent(entity, noneOf) == 0;

    public bool Equals(Matcher<TEntity>? other) =>
        other is not null
        && allOf.SequenceEqual(other.allOf)
        && anyOf.SequenceEqual(other.anyOf)
        && noneOf.SequenceEqual(other.noneOf);

    public override bool Equals(object? obj) => Equals(obj as Matcher<TEntity>);

    public override int GetHashCode() => HashCode.Combine(allOf.Sum(), anyOf.Sum(), noneOf.Sum());

    public override string ToString() =>
        (Describe("AllOf", allOf) + Describe("AnyOf", anyOf) + Describe("NoneOf", noneOf)).TrimStart('.');

    string Describe(string kind, int[] indices) =>
        indices.Length == 0 ? "" : $".{kind}({string.Join(", ", indices.Select(index => names?[index] ?? $"{index}"))})";

    static int CountPresent(TEntity entity, int[] indices)
    {
        var count = 0;
        foreach (var index in indices)
            count += entity.HasComponent(index) ? 1 : 0;

        return count;
    }

    static int[] AsSet(int[] indices) =>
        indices.Length > 0
            ? [.. indices.Distinct().Order()]
            : throw new EntityException("A matcher cannot be made of nothing.", "Name at least one component.");

    static int[] AsSet(Matcher<TEntity>[] matchers) => AsSet(Array.ConvertAll(matchers, OnlyIndexOf));

    static int OnlyIndexOf(Matcher<TEntity> matcher) =>
        matcher.Indices.ToArray() is [var index]
            ? index
            : throw new EntityException($"{matcher} cannot be part of another matcher.", "Combine single components only.");

    static IReadOnlyList<string>? NamesOf(Matcher<TEntity>[] matchers) =>
        Array.Find(matchers, matcher => matcher.names is not null)?.names;
}
