using System.Collections;

namespace Gridhall.Generator;

/// <summary>A list that is equal by content, which is how the compiler tells that a step's result has not changed.</summary>
sealed class ValueList<T>(IEnumerable<T> source) : IReadOnlyList<T>
{
    readonly T[] items = [.. source];

    public int Count => items.Length;

    public T this[int index] => items[index];

    public IEnumerator<T> GetEnumerator() => items.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override bool Equals(object? obj) => obj is ValueList<T> other && items.SequenceEqual(other.items);

    public override int GetHashCode() => items.Aggregate(0, (hash, item) => unchecked(hash * 31 + (item?.GetHashCode() ?? 0)));
}
