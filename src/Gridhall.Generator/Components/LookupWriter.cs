/*
 * Generates two static classes for a context: one numbers its components and lists their names and
 * types, the other offers a ready matcher for each. A component's number is its position in
 * catalogue.Components. Constants, names and types are written from that one list in the same
 * order, so entry i means the same component in all three.
 */
using static Gridhall.Generator.Code;

namespace Gridhall.Generator.Components;

/// <summary>Writes the numbering of a context's components and the matcher of each.</summary>
static class LookupWriter
{
    public static string Write(Catalogue catalogue) => $"{Lookup(catalogue)}\n\n{Matchers(catalogue)}";

    static string Lookup(Catalogue catalogue)
    {
        var components = catalogue.Components;
        // Three components give the constants 0, 1 and 2 and a TotalComponents of 3. The
        // constant's name goes through Escape because it is an identifier; the quoted name stays
        // as it is.
        return $$"""
            static class {{catalogue.Lookup}}
            {
                {{Lines(Enumerable.Range(0, components.Count), i => $"public const int {Escape(components[i].Name)} = {i};")}}
                public const int TotalComponents = {{components.Count}};

                public static global::System.Collections.Generic.IReadOnlyList<string> componentNames { get; } =
                [
                    {{Lines(components, component => $"\"{component.Name}\",", depth: 2)}}
                ];

                // Made on first use, since it loads every component class.
                public static global::System.Collections.Generic.IReadOnlyList<global::System.Type> componentTypes => field ??=
                [
                    {{Lines(components, component => $"typeof({component.Type}),", depth: 2)}}
                ];
            }
            """;
    }

    /// <summary>
    /// The matcher fields call Of while their class is being initialised. That works because
    /// componentNames belongs to the other class, whose own initialiser has run before the value is
    /// read.
    /// </summary>
    static string Matchers(Catalogue catalogue)
    {
        var matcher = $"Matcher<{catalogue.Entity}>";
        return $$"""
            static class {{catalogue.Name}}Matcher
            {
                {{Lines(catalogue.Components, Declare)}}

                public static {{matcher}} AllOf(params int[] indices) => {{matcher}}.AllOf(indices);
                public static {{matcher}} AllOf(params {{matcher}}[] matchers) => {{matcher}}.AllOf(matchers);
                public static {{matcher}} AnyOf(params int[] indices) => {{matcher}}.AnyOf(indices);
                public static {{matcher}} AnyOf(params {{matcher}}[] matchers) => {{matcher}}.AnyOf(matchers);

                static {{matcher}} Of(int index) => {{matcher}}.Of(index, {{catalogue.Lookup}}.componentNames);
            }
            """;

        // The index comes from the catalogue, so it has to agree with the numbering that Lookup
        // writes by position.
        string Declare(Component component) =>
            $"public static readonly {matcher} {Escape(component.Name)} = Of({catalogue.IndexOf(component)});";
    }
}
