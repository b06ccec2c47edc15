/*
 * Turns a class symbol into a Marker, a Component, a Mistake, or null for a class that does not
 * concern the generator. Read settles the kind first, then gathers fields and attributes and hands
 * the finished component to Check, whose first problem takes the component's place. What leaves
 * here is strings, numbers and places instead of symbols, so two results can be compared by
 * content.
 */
using Microsoft.CodeAnalysis;

namespace Gridhall.Generator.Components;

/// <summary>Reads markers and components from the compiler's symbols.</summary>
static class DeclarationReader
{
    /// <summary>
    /// Types are pasted into generated code, so they carry their full global:: name and need no
    /// using; the added option keeps the question mark of a type such as string?.
    /// </summary>
    static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public static bool IsComponent(INamedTypeSymbol type) => type.AllInterfaces.Any(face => Is(face, "IComponent"));

    public static Declaration? Read(INamedTypeSymbol type)
    {
        if (IsMarker(type))
            return new Marker(ContextOf(type), type.ContainingNamespace.ToDisplayString());

        var place = Place.Of(type);
        // Where(IsMarker) has already dropped attributes whose class is null, which is what makes
        // the ! after ContextOf hold.
        var contexts = type.GetAttributes().Select(mark => mark.AttributeClass).Where(IsMarker).Select(ContextOf!).ToList();
        // A class with neither the interface nor a marker is passed over silently; a marker
        // without the interface is reported.
        if (!IsComponent(type))
            return contexts.Count > 0 ? new Mistake(Problem.NotAComponent(place, type.Name)) : null;

        var fields = type.GetMembers().OfType<IFieldSymbol>().Where(field => !field.IsStatic).ToList();
        var component = new Component(type.Name, type.ToDisplayString(TypeFormat), place, new(contexts), new(fields.Select(Read)))
        {
            IsUnique = Marks(type, "UniqueAttribute").Any(),
            Cleanup = Marks(type, "CleanupAttribute").Select(ReadCleanup).FirstOrDefault(),
            Events = new(Marks(type, "EventAttribute").Select(ReadEvent)),
        };
        return Check(component, type, fields) is { } problem ? new Mistake(problem) : component;
    }

    /// <summary>
    /// The first failing test wins, so a class with several mistakes shows them one at a time.
    /// </summary>
    static Problem? Check(Component component, INamedTypeSymbol type, List<IFieldSymbol> fields)
    {
        if (component.Contexts.Count == 0)
            return Problem.NoContext(component.Place, type.Name);
        if (!CanBeMade(type))
            return Problem.CannotBeMade(component.Place, type.Name);
        if (fields.Any(field => field.IsReadOnly || field.DeclaredAccessibility != Accessibility.Public))
            return Problem.HiddenState(component.Place, type.Name);

        // Priority is left out of the grouping: two marks for Any and Removed with priorities 1
        // and 2 still count as the same event.
        return component.Events.GroupBy(mark => (mark.IsAny, mark.IsRemoved)).Any(same => same.Count() > 1)
            ? Problem.RepeatedEvent(component.Place, type.Name)
            : null;
    }

    /// <summary>
    /// Generated code makes components with new and no arguments. The base must be object itself,
    /// because GetMembers lists no inherited fields and they would go unnoticed. A class that
    /// declares no constructor passes through its implicit public one.
    /// </summary>
    static bool CanBeMade(INamedTypeSymbol type) =>
        type is { IsAbstract: false, IsGenericType: false, ContainingType: null }
        && type.BaseType?.SpecialType == SpecialType.System_Object
        && type.InstanceConstructors.Any(made => made is { Parameters.Length: 0, DeclaredAccessibility: Accessibility.Public });

    /// <summary>
    /// A field with both index attributes becomes a primary key, since that test comes first.
    /// </summary>
    static Field Read(IFieldSymbol field) => new(
        field.Name,
        field.Type.ToDisplayString(TypeFormat),
        Marks(field, "PrimaryIndexAttribute").Any() ? IndexKind.Primary
        : Marks(field, "MultiIndexAttribute").Any() ? IndexKind.Multi
        : IndexKind.None);

    static Cleanup ReadCleanup(AttributeData mark) => new(DestroysEntity: Argument(mark, 0) == 0, Order: Argument(mark, 1));

    /// <summary>
    /// Enum arguments arrive as their underlying int, so the comparisons depend on the enums'
    /// numbering. Arguments 0, 1, 5 give IsAny, IsRemoved and priority 5.
    /// </summary>
    static EventMark ReadEvent(AttributeData mark) =>
        new(IsAny: Argument(mark, 0) == 0, IsRemoved: Argument(mark, 1) == 1, Priority: Argument(mark, 2));

    // An attribute that is still being typed lacks arguments; the compiler says so itself.
    static int Argument(AttributeData mark, int position) =>
        position < mark.ConstructorArguments.Length && mark.ConstructorArguments[position].Value is int value ? value : 0;

    static IEnumerable<AttributeData> Marks(ISymbol symbol, string name) =>
        symbol.GetAttributes().Where(mark => Is(mark.AttributeClass, name));

    /// <summary>
    /// Looks at the direct base class alone, so a class derived from a marker is not itself a
    /// marker. A null type gives false.
    /// </summary>
    static bool IsMarker(INamedTypeSymbol? type) => Is(type?.BaseType, "ContextAttribute");

    static string ContextOf(INamedTypeSymbol marker) => Code.WithoutSuffix(marker.Name, "Attribute");

    static bool Is(INamedTypeSymbol? type, string name) =>
        type?.Name == name && type.ContainingNamespace.ToDisplayString() == "Gridhall.Entities";
}
