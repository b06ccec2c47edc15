/*
 * Runs the generator from syntax to source files. MayDeclare picks candidate classes, Read turns
 * each into a component, a marker or a mistake, and Write receives them all together. Write builds
 * a Catalogue for each marker, reports problems, and adds two common files and four for each
 * context.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Gridhall.Generator.Components;

/// <summary>Derives contexts, entities, matchers, lookups, indices, events and clean-up from the component classes.</summary>
[Generator]
public sealed class ComponentGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // Write is skipped when an edit leaves the collected declarations equal, which works only
        // as far as Declaration compares by value.
        var declarations = context.SyntaxProvider
            .CreateSyntaxProvider((node, _) => MayDeclare(node), Read)
            .Where(declaration => declaration is not null);
        context.RegisterSourceOutput(declarations.Collect(), Write);
    }

    // Judged by syntax alone, which spares the compiler from binding every rule of the game on each edit.
    static bool MayDeclare(SyntaxNode node) =>
        node is ClassDeclarationSyntax type
        && (type.AttributeLists.Count > 0
            || type.BaseList?.Types.Any(parent => parent.GetLastToken().Text is "IComponent" or "ContextAttribute") == true);

    static Declaration? Read(GeneratorSyntaxContext syntax, CancellationToken cancellation) =>
        syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, cancellation) is INamedTypeSymbol type
            ? DeclarationReader.Read(type)
            : null;

    static void Write(SourceProductionContext output, ImmutableArray<Declaration?> found)
    {
        // A partial class with two qualifying parts is read twice; without Distinct it would be
        // reported as a repeated name.
        var declarations = found.Distinct().ToList();
        var components = declarations.OfType<Component>().ToList();
        // Sorting makes the output independent of the order in which files are compiled.
        var markers = declarations.OfType<Marker>().OrderBy(marker => marker.Context, StringComparer.Ordinal).ToList();
        var catalogues = markers.ConvertAll(marker => new Catalogue(marker.Context, components));

        foreach (var problem in declarations.OfType<Mistake>().Select(mistake => mistake.Problem))
            problem.Report(output);
        foreach (var problem in catalogues.SelectMany(catalogue => catalogue.Check()))
            problem.Report(output);

        // The exit comes after the reports, so mistakes show up even without a context, and before
        // Add, which needs a first marker.
        if (markers.Count == 0)
            return;

        Add("Contexts", ContextsWriter.Write(catalogues));
        Add("SharedComponents", EntityWriter.WriteInterfaces(components.Where(component => component.IsShared)));
        foreach (var catalogue in catalogues)
        {
            Add(catalogue.Entity, EntityWriter.Write(catalogue));
            Add(catalogue.Context, ContextWriter.Write(catalogue));
            Add(catalogue.Lookup, LookupWriter.Write(catalogue));
            Add(catalogue.Name + "Systems", SystemsWriter.Write(catalogue));
        }

        // Every file takes the namespace of the first marker by name: with Core and Game, that of
        // Core.
        void Add(string name, string body) =>
            output.AddSource($"{name}.g.cs", Code.File(markers[0].Namespace, $"using global::Gridhall.Entities;\n\n{body}"));
    }
}
