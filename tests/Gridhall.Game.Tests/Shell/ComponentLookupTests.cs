namespace Gridhall.Game.Tests;

/// <summary>
/// The numbering of each context's components is fixed: stored matchers, peers and tools name components by index, so a
/// component added, removed or renamed among them must show here. Components of our own go to a context of their own.
/// </summary>
public sealed class ComponentLookupTests
{
    public static TheoryData<string> Numbered => ["Game", "Core", "Ui", "Input", "Meta", "Foundation"];

    [Theory]
    [MemberData(nameof(Numbered))]
    public void EveryComponentKeepsItsIndex(string context)
    {
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Shell", "Lookups", context + ".txt"))
            .Select(line => line.Split(' ') is [var index, var name] ? (int.Parse(index), name) : throw new FormatException(line))
            .ToList();
        var lookup = typeof(Contexts).Assembly.GetType($"Gridhall.Game.{context}ComponentsLookup")!;
        var names = (IReadOnlyList<string>)lookup.GetProperty("componentNames")!.GetValue(null)!;
        var types = (IReadOnlyList<Type>)lookup.GetProperty("componentTypes")!.GetValue(null)!;

        Assert.Equal(expected.Count, (int)lookup.GetField("TotalComponents")!.GetValue(null)!);
        Assert.Equal(expected, names.Select((name, index) => (index, name)));
        Assert.Equal(expected, expected.Select(each => ((int)lookup.GetField(each.name)!.GetValue(null)!, each.name)));
        Assert.Equal(names, types.Select(type => type.Name.EndsWith("Component", StringComparison.Ordinal) ? type.Name[..^9] : type.Name));
    }
}
