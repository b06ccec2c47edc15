/*
 * Silences two compiler warnings, CS8618 and CS0649, about fields without a value, but only inside
 * component classes. ReportSuppressions goes through the reported diagnostics, IsInComponent finds
 * the type around each one, and DeclarationReader decides whether that type is a component.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Gridhall.Generator.Components;

/// <summary>Spares the fields of components an initial value that nothing would ever read.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class ComponentFieldSuppressor : DiagnosticSuppressor
{
    const string Reason = "The generated accessors set every field of a component before an entity carries it.";

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions { get; } =
        [new("GHS001", "CS8618", Reason), new("GHS002", "CS0649", Reason)];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            if (IsInComponent(diagnostic.Location, context))
            {
                // First always finds a match, because the compiler passes in only diagnostics
                // whose ids are listed in SupportedSuppressions.
                var suppression = SupportedSuppressions.First(known => known.SuppressedDiagnosticId == diagnostic.Id);
                context.ReportSuppression(Suppression.Create(suppression, diagnostic));
            }
        }
    }

    /// <summary>
    /// The innermost type around the location decides, so an ordinary class nested in a component
    /// keeps its warnings. A location without source gives false.
    /// </summary>
    static bool IsInComponent(Location location, SuppressionAnalysisContext context) =>
        location.SourceTree is { } tree
        && tree.GetRoot(context.CancellationToken).FindNode(location.SourceSpan) is var field
        && field.FirstAncestorOrSelf<TypeDeclarationSyntax>() is { } node
        && context.GetSemanticModel(tree).GetDeclaredSymbol(node, context.CancellationToken) is INamedTypeSymbol type
        && DeclarationReader.IsComponent(type);
}
