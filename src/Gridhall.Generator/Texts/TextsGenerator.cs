/*
 * Reads tab-separated tables, checks their rows and writes one Phrase field for each accepted row.
 * Rows are read file by file, so a change to one table leaves the rows of the others as they were;
 * Collect then brings them together for Write. A faulty row is reported and left out, and the rest
 * are still generated.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Gridhall.Generator.Texts;

/// <summary>Compiles the tables in content/texts (key, English, Persian) into the phrases of the class Texts.</summary>
[Generator]
public sealed class TextsGenerator : IIncrementalGenerator
{
    /// <summary>
    /// Captures the number alone, so {0} and {0:N2} both count as placeholder 0, while {name} is
    /// not matched.
    /// </summary>
    static readonly Regex Placeholder = new(@"\{(\d+)[^{}]*\}");

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var tables = context.AdditionalTextsProvider
            .Where(file => Path.GetExtension(file.Path) == ".tsv")
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file.Path)) == "texts")
            .Select((file, cancellation) => new ValueList<Row>(Read(file.Path, file.GetText(cancellation))));
        context.RegisterSourceOutput(tables.Collect(), Write);
    }

    /// <summary>
    /// A file whose text cannot be had gives no rows. A comment needs its # as the very first
    /// character; after a space the line is read as a row.
    /// </summary>
    static IEnumerable<Row> Read(string path, SourceText? text) =>
        from line in text?.Lines ?? Enumerable.Empty<TextLine>()
        let content = line.ToString()
        where !string.IsNullOrWhiteSpace(content) && content[0] != '#'
        select new Row(new(path, line.Span, text!.Lines.GetLinePositionSpan(line.Span)), new(content.Split('\t')));

    static void Write(SourceProductionContext output, ImmutableArray<ValueList<Row>> tables)
    {
        // Without any table no class is written, whereas tables without a good row still give an
        // empty one.
        if (tables.IsEmpty)
            return;

        // Ordinal sorting makes the order of the generated fields independent of the order of
        // files and rows.
        var accepted = new SortedDictionary<string, Row>(StringComparer.Ordinal);
        foreach (var row in tables.SelectMany(table => table))
        {
            if (Check(row, accepted) is { } problem)
                problem.Report(output);
            else
                accepted.Add(row.Key, row);
        }

        output.AddSource("Texts.g.cs", Code.File("Gridhall.Game", $$"""
            static class Texts
            {
                {{Code.Lines(accepted.Values, Declare)}}
            }
            """));
    }

    /// <summary>
    /// The cell count is tested first, since Key, English and Persian read cells 0 to 2 and would
    /// fail on a shorter row.
    /// </summary>
    static Problem? Check(Row row, SortedDictionary<string, Row> accepted)
    {
        if (row.Cells.Count != 3 || row.Cells.Any(string.IsNullOrWhiteSpace))
            return Problem.MalformedText(row.Place);
        if (!SyntaxFacts.IsValidIdentifier(row.Key))
            return Problem.BadKey(row.Place, row.Key);
        if (accepted.TryGetValue(row.Key, out var first))
            return Problem.RepeatedKey(row.Place, row.Key, first.Place);

        // Compared as sets, so a translation may reorder or repeat: "{0} {1}" agrees with "{1} {0}
        // {0}".
        return PlaceholdersOf(row.English).SetEquals(PlaceholdersOf(row.Persian))
            ? null
            : Problem.UnequalPlaceholders(row.Place, row.Key);
    }

    static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder.Matches(text).Cast<Match>().Select(match => match.Groups[1].Value)];

    static string Declare(Row row) =>
        $"public static readonly global::Gridhall.Engine.Text.Phrase {Code.Escape(row.Key)} = "
        + $"new({Literal(row.English)}, {Literal(row.Persian)});";

    /// <summary>
    /// A backslash and an n typed in the table become a real line break first; FormatLiteral then
    /// quotes and escapes the text for C#.
    /// </summary>
    static string Literal(string cell) => SymbolDisplay.FormatLiteral(cell.Replace(@"\n", "\n"), quote: true);

    /// <summary>One line of a table, cut at its tabs.</summary>
    sealed record Row(Place Place, ValueList<string> Cells)
    {
        public string Key => Cells[0];

        public string English => Cells[1];

        public string Persian => Cells[2];
    }
}
