/*
 * Generates a context's listener interfaces, listener components and event systems, then its
 * clean-up systems, each group preceded by a Feature that adds its systems. The order of
 * catalogue.Events and catalogue.CleanedUp becomes the order of the Add calls. A feature knows its
 * systems by name alone, so the names passed to Feature must match those of the classes written by
 * Event and Cleanup.
 */
using static Gridhall.Generator.Code;

namespace Gridhall.Generator.Components;

/// <summary>Writes a context's events and clean-up systems, and the two features that run them in order.</summary>
static class SystemsWriter
{
    public static string Write(Catalogue catalogue) => $"""
        {Feature($"{catalogue.Name}EventSystems", catalogue.Events.Select(each => $"{each.Name}EventSystem"))}

        {Lines(catalogue.Events, each => Event(catalogue, each), depth: 0)}
        {Feature($"{catalogue.Name}CleanupSystems", catalogue.CleanedUp.Select(each => CleanupName(catalogue, each)))}

        {Lines(catalogue.CleanedUp, each => Cleanup(catalogue, each), depth: 0)}
        """;

    /// <summary>
    /// Systems are created with the contexts as their sole argument, so each system class needs a
    /// constructor of that form. An empty sequence still gives a class, whose constructor adds
    /// nothing.
    /// </summary>
    static string Feature(string name, IEnumerable<string> systems) => $$"""
        sealed class {{name}} : Feature
        {
            public {{name}}(Contexts contexts)
            {
                {{Lines(systems, system => $"Add(new {system}(contexts));", depth: 2)}}
            }
        }
        """;

    /// <summary>
    /// The interface names its parameters after the fields, while Deliver works with local copies
    /// named by field.Parameter. Type and order match because both come from told.Passed.
    /// </summary>
    static string Event(Catalogue catalogue, Event told) => $$"""
        interface {{told.Interface}}
        {
            void {{told.Method}}({{catalogue.Entity}} entity{{AfterEntity(told, field => $"{field.Type} {field.Identifier}")}});
        }

        sealed class {{told.Listeners.ClassName}} : ListenerComponent<{{told.Interface}}>;

        sealed class {{told.Name}}EventSystem(Contexts contexts) : EventSystem<{{catalogue.Entity}}, {{told.Interface}}>(
            contexts.{{catalogue.Property}},
            global::Gridhall.Entities.EventTarget.{{(told.Mark.IsAny ? "Any" : "Self")}},
            global::Gridhall.Entities.EventType.{{(told.Mark.IsRemoved ? "Removed" : "Added")}},
            {{catalogue.IndexOf(told.Component)}},
            {{catalogue.IndexOf(told.Listeners)}})
        {
            protected override void Deliver({{catalogue.Entity}} entity)
            {
                {{Lines(told.Passed, field => Copy(told.Component, field), depth: 2)}}
                foreach (var holder in HoldersFor(entity))
                    foreach (var listener in ListenersOn(holder))
                        listener.{{told.Method}}(entity{{AfterEntity(told, field => field.Parameter)}});
            }
        }

        """;

    // Before the first call, because a listener may replace the component and so recycle it.
    static string Copy(Component component, Field field) =>
        $"var {field.Parameter} = entity.{component.Property}.{field.Identifier};";

    /// <summary>
    /// Every field brings its leading comma: int fields x and y give ", int x, int y" after the
    /// entity in the interface, and no passed fields give nothing.
    /// </summary>
    static string AfterEntity(Event told, Func<Field, string> write) =>
        string.Concat(told.Passed.Select(field => ", " + write(field)));

    /// <summary>
    /// Cleanup is dereferenced here and in CleanupName, so CleanedUp may hold only components with
    /// a clean-up attribute.
    /// </summary>
    static string Cleanup(Catalogue catalogue, Component component) => $"""
        sealed class {CleanupName(catalogue, component)}(Contexts contexts) : CleanupSystem<{catalogue.Entity}>(
            contexts.{catalogue.Property},
            {catalogue.IndexOf(component)},
            CleanupMode.{(component.Cleanup!.DestroysEntity ? "DestroyEntity" : "RemoveComponent")});
        """;

    /// <summary>
    /// The context is part of the name, so a component shared by two contexts gets two distinct
    /// classes. A component Hit that is removed in a context Game gives RemoveHitGameSystem.
    /// </summary>
    static string CleanupName(Catalogue catalogue, Component component) =>
        $"{(component.Cleanup!.DestroysEntity ? "Destroy" : "Remove")}{component.Name}{catalogue.Name}System";
}
