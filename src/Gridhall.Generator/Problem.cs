/*
 * Carries mistakes as plain values through the generator's steps and turns them into compiler
 * errors at the end. The factory methods pair an id with a finished message: GH001 to GH007
 * concern components, GH101 to GH104 the text tables. Report alone builds Roslyn's Location and
 * Diagnostic, from the path and spans kept in Place, so two equal mistakes compare as equal until
 * then.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Gridhall.Generator;

/// <summary>A stretch of a file; unlike a <see cref="Location"/> it keeps no syntax tree alive between compilations.</summary>
sealed record Place(string Path, TextSpan Span, LinePositionSpan Lines)
{
    public static Place Of(ISymbol symbol)
    {
        // A partial class has one location for each of its declarations; the first stands for the
        // class.
        var location = symbol.Locations[0];
        // Both the character span and the line span are kept, because Location.Create needs them
        // when there is no syntax tree to work one out from the other.
        return new(location.GetLineSpan().Path, location.SourceSpan, location.GetLineSpan().Span);
    }
}

/// <summary>A mistake in a declaration or a text table, reported as a compiler error.</summary>
sealed record Problem(string Id, Place Place, string Message)
{
    public static Problem NotAComponent(Place place, string name) =>
        new("GH001", place, $"'{name}' is marked as a component but does not implement IComponent");

    public static Problem NoContext(Place place, string name) =>
        new("GH002", place, $"The component '{name}' carries no context marker");

    public static Problem CannotBeMade(Place place, string name) =>
        new("GH003", place, $"The component '{name}' must be a plain top-level class with a parameterless constructor");

    /// <summary>
    /// Covers read-only fields as well as those that are not public: the generated Make method
    /// assigns the fields from outside the class.
    /// </summary>
    public static Problem HiddenState(Place place, string name) =>
        new("GH004", place, $"The component '{name}' must keep its state in public, writable fields");

    public static Problem RepeatedEvent(Place place, string name) =>
        new("GH005", place, $"The component '{name}' declares the same event twice");

    public static Problem RepeatedName(Place place, string name, string context) =>
        new("GH006", place, $"The {context} context has more than one component named '{name}'");

    public static Problem RepeatedCleanupOrder(Place place, string name, string context) =>
        new("GH007", place, $"'{name}' shares its place in the {context} clean-up order with another component");

    public static Problem MalformedText(Place place) =>
        new("GH101", place, "A text is a key, its English and its Persian, with one tab between them and none left empty");

    public static Problem BadKey(Place place, string key) => new("GH102", place, $"The key '{key}' is not a C# name");

    /// <summary>
    /// Path is the class from System.IO here, not the property of Place. The error sits on the
    /// later row and names the file of the earlier one.
    /// </summary>
    public static Problem RepeatedKey(Place place, string key, Place first) =>
        new("GH103", place, $"The key '{key}' is already used in {Path.GetFileName(first.Path)}");

    public static Problem UnequalPlaceholders(Place place, string key) =>
        new("GH104", place, $"The English and the Persian of '{key}' have different placeholders");

    /// <summary>
    /// The message is passed as finished text, with no descriptor or format arguments. Warning
    /// level 0 is the one that goes with error severity.
    /// </summary>
    public void Report(SourceProductionContext output) =>
        output.ReportDiagnostic(Diagnostic.Create(
            Id, "Gridhall", Message, DiagnosticSeverity.Error, DiagnosticSeverity.Error, isEnabledByDefault: true,
            warningLevel: 0, location: Location.Create(Place.Path, Place.Span, Place.Lines)));
}
