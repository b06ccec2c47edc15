/*
 * Runs the two source generators in memory over small snippets and text tables and checks their
 * diagnostics, generated source and caching. Farm and Translate build the input, Driver wraps a
 * generator, and the tests read the run result. The tests share Empty, which stays as it is
 * because a compilation is immutable: AddSyntaxTrees returns a new one.
 */
using Gridhall.Generator.Components;
using Gridhall.Generator.Texts;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Gridhall.Entities.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// System.Runtime is listed beside the assembly of object because other assemblies refer to the
    /// core types through it. The assembly of Entity supplies the attributes and interfaces that
    /// the snippets use.
    /// </summary>
    static readonly CSharpCompilation Empty = CSharpCompilation.Create(
        "Sample",
        references: new[] { typeof(object).Assembly, System.Reflection.Assembly.Load("System.Runtime"), typeof(Entity).Assembly }
            .Select(assembly => MetadataReference.CreateFromFile(assembly.Location)));

    /// <summary>
    /// A different priority does not make two events on one target distinct (GH005). Two classes
    /// may not claim one name (GH006): CowComponent without its suffix is Cow, and the event on Cow
    /// needs a CowListener of its own.
    /// </summary>
    [Theory]
    [InlineData("GH001", "[Farm] class Cow;")]
    [InlineData("GH002", "class Cow : IComponent;")]
    [InlineData("GH003", "[Farm] class Cow(int legs) : IComponent;")]
    [InlineData("GH003", "class Barn { [Farm] class Cow : IComponent; }")]
    [InlineData("GH004", "[Farm] class Cow : IComponent { public int Legs { get; set; } }")]
    [InlineData("GH004", "[Farm] class Cow : IComponent { public readonly int legs; }")]
    [InlineData("GH005", "[Farm, Event(EventTarget.Any), Event(EventTarget.Any, priority: 1)] class Cow : IComponent;")]
    [InlineData("GH006", "[Farm] class Cow : IComponent; [Farm] class CowComponent : IComponent;")]
    [InlineData("GH006", "[Farm, Event(EventTarget.Self)] class Cow : IComponent; [Farm] class CowListener : IComponent;")]
    [InlineData("GH007", "[Farm, Cleanup(0, 1)] class Cow : IComponent; [Farm, Cleanup(0, 1)] class Hen : IComponent;")]
    public void AFaultyComponentIsACompilerError(string id, string declarations)
    {
        var result = Driver(new ComponentGenerator()).RunGenerators(Farm(declarations)).GetRunResult();

        var problem = Assert.Single(result.Diagnostics);
        Assert.Equal((id, DiagnosticSeverity.Error), (problem.Id, problem.Severity));
    }

    [Fact]
    public void EditingARuleRegeneratesNothing()
    {
        var farm = Farm("[Farm, Event(EventTarget.Any)] class Cow : IComponent { public int legs; }");

        // The driver carries its state from run to run. The second run sees one more tree, which
        // declares no component, so the output step must come from the cache.
        var result = Driver(new ComponentGenerator())
            .RunGenerators(farm)
            .RunGenerators(farm.AddSyntaxTrees(CSharpSyntaxTree.ParseText("class Milking;")))
            .GetRunResult().Results.Single();

        var step = Assert.Single(Assert.Single(result.TrackedOutputSteps).Value);
        Assert.Equal(IncrementalStepRunReason.Cached, Assert.Single(step.Outputs).Reason);
    }

    [Fact]
    public void EachRowOfATextTableBecomesAPhrase()
    {
        // The heading and the blank line give no phrase, and the CRLF endings must not reach the
        // text. The table holds a backslash followed by n, which becomes a newline escape in the
        // generated literal.
        var result = Translate("# Greetings\r\n\r\nHello\t{0} says \"hi\"\\nto {1}\t{1}، {0}\r\n");

        Assert.Empty(result.Diagnostics);
        Assert.Contains(
            """Phrase Hello = new("{0} says \"hi\"\nto {1}", "{1}، {0}");""", Assert.Single(result.GeneratedTrees).ToString());
    }

    [Theory]
    [InlineData("GH101", "No\tNo")]
    [InlineData("GH101", "No\t\tنه")]
    [InlineData("GH102", "No way\tNo\tنه")]
    [InlineData("GH103", "Yes\tAye\tآری")]
    [InlineData("GH104", "Coins\t{0} coins\t{1} سکه")]
    public void AFaultyTextIsACompilerErrorOnItsLine(string id, string row)
    {
        var problem = Assert.Single(Translate("Yes\tYes\tبله", $"# More\n{row}").Diagnostics);

        var place = problem.Location.GetLineSpan();
        Assert.Equal((id, "content/texts/1.tsv", 1), (problem.Id, place.Path, place.StartLinePosition.Line));
    }

    static CSharpCompilation Farm(string declarations) => Empty.AddSyntaxTrees(CSharpSyntaxTree.ParseText(
        $"using Gridhall.Entities; namespace Sample; class FarmAttribute : ContextAttribute; {declarations}"));

    static GeneratorDriverRunResult Translate(params string[] tables) =>
        Driver(new TextsGenerator())
            .AddAdditionalTexts([.. tables.Select((text, number) => new Table($"content/texts/{number}.tsv", text))])
            .RunGenerators(Empty)
            .GetRunResult();

    /// <summary>
    /// Without trackIncrementalGeneratorSteps the result would hold no TrackedOutputSteps to look
    /// at.
    /// </summary>
    static CSharpGeneratorDriver Driver(IIncrementalGenerator generator) => CSharpGeneratorDriver.Create(
        [generator.AsSourceGenerator()], driverOptions: new(default, trackIncrementalGeneratorSteps: true));

    sealed class Table(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
