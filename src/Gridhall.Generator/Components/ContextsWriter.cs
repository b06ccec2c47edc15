/*
 * Builds the source text of the generated Contexts class and of the lookup methods that extend the
 * single contexts. The keys of the given catalogues are gathered into one list, which feeds the
 * name constants, the index registrations and the lookups. Registration and Lookup both take the
 * index type from IndexType, so GetIndex asks for the same type that AddIndex was given under that
 * name.
 */
using static Gridhall.Generator.Code;

namespace Gridhall.Generator.Components;

/// <summary>Writes the holder of all contexts, with their indices and the lookups through them.</summary>
static class ContextsWriter
{
    public static string Write(IReadOnlyList<Catalogue> catalogues)
    {
        // A name can turn up in two catalogues. Distinct keeps one constant for it, because a
        // second const of that name would not compile, while registrations and lookups are written
        // for every key.
        var keys = catalogues.SelectMany(catalogue => catalogue.Keys).ToList();
        return $$"""
            sealed partial class Contexts
            {
                {{Lines(keys.Select(key => key.Name).Distinct(), name => $"public const string {name} = \"{name}\";")}}

                static readonly global::System.Threading.AsyncLocal<Contexts?> shared = new();

                public Contexts() => InitializeEntityIndices();

                /// <summary>One for each flow of control, made on first use. Setting it to null clears it.</summary>
                [global::System.Diagnostics.CodeAnalysis.AllowNull]
                public static Contexts sharedInstance
                {
                    get => shared.Value ??= new();
                    set => shared.Value = value;
                }

                {{Lines(catalogues, each => $"public {each.Context} {each.Property} {{ get; }} = new();")}}

                public global::Gridhall.Entities.Context[] allContexts => [{{Commas(catalogues, each => each.Property)}}];

                public void Reset()
                {
                    foreach (var context in allContexts)
                        context.Reset();
                }

                void InitializeEntityIndices()
                {
                    {{Lines(keys, Registration, depth: 2)}}
                }
            }

            static class ContextsExtensions
            {
                {{Lines(keys, Lookup)}}
            }
            """;
    }

    /// <summary>
    /// The generated constructor runs this text after the property initialisers, so the context
    /// exists by the time AddIndex is called on it.
    /// </summary>
    static string Registration(Key key) => $"""
        {key.Catalogue.Property}.AddIndex({key.Name}, new {IndexType(key)}(
            {key.Catalogue.Property}.GetGroup({key.Catalogue.IndexOf(key.Component)}),
            component => (({key.Component.Type})component).{key.Field.Identifier}));
        """;

    /// <summary>
    /// Two lookups of the same name differ in their context parameter, which makes them overloads.
    /// </summary>
    static string Lookup(Key key)
    {
        var method = key.Field.Index == IndexKind.Primary
            ? $"{key.Catalogue.Entity}? GetEntityWith{key.Name}"
            : $"EntitySet<{key.Catalogue.Entity}> GetEntitiesWith{key.Name}";
        return $"""
            public static {method}(this {key.Catalogue.Context} context, {key.Field.Type} {key.Field.Identifier}) =>
                context.GetIndex<{IndexType(key)}>(Contexts.{key.Name}).Find({key.Field.Identifier});
            """;
    }

    /// <summary>
    /// The enum member's name becomes part of the class name: Multi on an int field gives
    /// MultiIndex&lt;entity, int&gt;. Renaming a member of IndexKind therefore changes the
    /// generated code.
    /// </summary>
    static string IndexType(Key key) => $"{key.Field.Index}Index<{key.Catalogue.Entity}, {key.Field.Type}>";
}
