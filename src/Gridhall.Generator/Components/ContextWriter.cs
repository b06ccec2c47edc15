/*
 * Builds the source of one context class as text. For each unique component, Accessors writes a
 * cached group and a property for the entity that holds it, then lets Flag or Data write the rest.
 * The generated members keep no other state: the component is present exactly when a holder is
 * found.
 */
using static Gridhall.Generator.Code;

namespace Gridhall.Generator.Components;

/// <summary>Writes a context's class, with the accessors of its unique components.</summary>
static class ContextWriter
{
    public static string Write(Catalogue catalogue) => $$"""
        sealed partial class {{catalogue.Context}}()
            : Context<{{catalogue.Entity}}>("{{catalogue.Name}}", {{catalogue.Lookup}}.componentNames)
        {
            {{Lines(catalogue.Components.Where(component => component.IsUnique), unique => Accessors(catalogue, unique))}}
        }
        """;

    static string Accessors(Catalogue catalogue, Component unique)
    {
        var index = catalogue.IndexOf(unique);
        var holder = $"{Lower(unique.Name)}Entity";
        var carriers = $"{Lower(unique.Name)}Carriers";
        // The attribute applies to the member that follows it, so Flag and Data must both begin
        // with their bool property. It lets callers use the holder without a null check once that
        // property is true.
        return $"""
            global::Gridhall.Entities.Group<{catalogue.Entity}>? {carriers};
            public {catalogue.Entity}? {holder} => FindHolder(ref {carriers}, {index});
            [global::System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, "{holder}")]
            {(unique.IsFlag ? Flag(unique, holder) : Data(unique, holder, index, catalogue.Entity))}
            """;
    }

    /// <summary>
    /// Setting true twice still leaves one holder. Setting false destroys the whole entity, along
    /// with anything else it carries.
    /// </summary>
    static string Flag(Component flag, string holder) => $$"""
        public bool is{{flag.Name}}
        {
            get => {{holder}} is not null;
            set
            {
                if (!value)
                    {{holder}}?.Destroy();
                else if ({{holder}} is null)
                    CreateEntity().is{{flag.Name}} = true;
            }
        }
        """;

    /// <summary>
    /// Set goes through CreateHolder, while Replace reuses the holder or makes one. Reading and
    /// removing go through Present, so check "has" first where the component may be missing. Remove
    /// destroys the whole entity.
    /// </summary>
    static string Data(Component data, string holder, string index, string entity) => $$"""
        public bool has{{data.Name}} => {{holder}} is not null;
        public {{data.Type}} {{data.Property}} => Present({{holder}}, {{index}}).{{data.Property}};
        public {{entity}} Set{{data.Name}}({{data.Parameters}})
        {
            var entity = CreateHolder({{index}}, "{{data.ClassName}}");
            entity.Add{{data.Name}}({{data.Arguments}});
            return entity;
        }
        public void Replace{{data.Name}}({{data.Parameters}}) =>
            ({{holder}} ?? CreateEntity()).Replace{{data.Name}}({{data.Arguments}});
        public void Remove{{data.Name}}() => Present({{holder}}, {{index}}).Destroy();
        """;
}
