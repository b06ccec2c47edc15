/*
 * Generates a context's entity class and the interfaces for components that several contexts
 * share. Accessors chooses the shape: a component without fields becomes one bool property, one
 * with fields gets a getter, a test and methods to add, replace and remove it, and a listener
 * component gets registration methods on top. The entity implements the shared interfaces through
 * these same members, so Signatures has to stay in step with Flag and Data.
 */
using static Gridhall.Generator.Code;

namespace Gridhall.Generator.Components;

/// <summary>Writes a context's entity class, with the accessors of every component.</summary>
static class EntityWriter
{
    public static string Write(Catalogue catalogue)
    {
        // Each name brings its own comma, so without shared components the base list simply ends
        // at Entity. The interfaces named here must also be among those written by
        // WriteInterfaces, or the entity does not compile.
        var interfaces = catalogue.Components.Where(each => each.IsShared).Select(each => $", I{each.Name}Entity");
        return $$"""
            sealed partial class {{catalogue.Entity}} : global::Gridhall.Entities.Entity{{string.Concat(interfaces)}}
            {
                {{Lines(catalogue.Components, component => Accessors(component, catalogue.IndexOf(component)))}}
            }
            """;
    }

    /// <summary>For each component of several contexts, the accessors that their entities have in common.</summary>
    public static string WriteInterfaces(IEnumerable<Component> shared) => Lines(shared, depth: 0, write: component => $$"""
        interface I{{component.Name}}Entity
        {
            {{Lines(Signatures(component), signature => signature)}}
        }
        """);

    static string[] Signatures(Component component) => component.IsFlag
        ? [$"bool is{component.Name} {{ get; set; }}"]
        :
        [
            $"{component.Type} {component.Property} {{ get; }}",
            $"bool has{component.Name} {{ get; }}",
            $"void Add{component.Name}({component.Parameters});",
            $"void Replace{component.Name}({component.Parameters});",
            $"void Remove{component.Name}();",
        ];

    /// <summary>
    /// Registration is added to Data and never stands alone, because its methods use the property
    /// and the Replace and Remove methods that Data writes.
    /// </summary>
    static string Accessors(Component component, string index) =>
        component.IsFlag ? Flag(component, index)
        : component.Listener is null ? Data(component, index)
        : $"{Data(component, index)}\n{Registration(component, index)}";

    /// <summary>
    /// No Make method is written for a flag; the setter passes the component's type to SetFlag
    /// instead.
    /// </summary>
    static string Flag(Component flag, string index) =>
        $"public bool is{flag.Name} {{ get => HasComponent({index}); set => SetFlag<{flag.Type}>({index}, value); }}";

    /// <summary>
    /// Make prefers a spare instance and creates one when TakeSpare returns null. It assigns every
    /// field, since a reused component would otherwise still show the values of its earlier use.
    /// </summary>
    static string Data(Component data, string index) => $$"""
        public {{data.Type}} {{data.Property}} => ({{data.Type}})GetComponent({{index}});
        public bool has{{data.Name}} => HasComponent({{index}});
        public void Add{{data.Name}}({{data.Parameters}}) => AddComponent({{index}}, Make{{data.Name}}({{data.Arguments}}));
        public void Replace{{data.Name}}({{data.Parameters}}) =>
            ReplaceComponent({{index}}, Make{{data.Name}}({{data.Arguments}}));
        public void Remove{{data.Name}}() => RemoveComponent({{index}});
        {{data.Type}} Make{{data.Name}}({{data.Parameters}})
        {
            var component = ({{data.Type}}?)TakeSpare({{index}}) ?? new {{data.Type}}();
            {{Lines(data.Fields, field => $"component.{field.Identifier} = {field.Parameter};")}}
            return component;
        }
        """;

    /// <summary>
    /// Both methods overload those from Data, taking one listener where Data takes the whole list.
    /// Removing the last listener leaves a count of 0 and removes the component, unless the caller
    /// passes false; then the component stays, with an empty list, through Replace.
    /// </summary>
    static string Registration(Component listeners, string index) => $$"""
        public void Add{{listeners.Name}}({{listeners.Listener}} value) =>
            Replace{{listeners.Name}}(ListenersWith({{index}}, value));
        public void Remove{{listeners.Name}}({{listeners.Listener}} value, bool removeComponentWhenEmpty = true)
        {
            var listeners = {{listeners.Property}}.value;
            listeners.Remove(value);
            if (removeComponentWhenEmpty && listeners.Count == 0)
                Remove{{listeners.Name}}();
            else
                Replace{{listeners.Name}}(listeners);
        }
        """;
}
