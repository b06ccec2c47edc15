/*
 * Works out, for one context, what the writers need: its components, events, clean-up order, keys
 * and generated names. The constructor's steps build on each other: events come from the declared
 * components, Components adds the listener component of each event, and Keys reads Components.
 * ComponentGenerator makes one catalogue for each context marker, reports what Check finds, and
 * then hands the catalogue to the writers.
 */
namespace Gridhall.Generator.Components;

/// <summary>Everything that belongs to one context, each kind in its order.</summary>
sealed class Catalogue
{
    static readonly StringComparer IgnoringCase = StringComparer.OrdinalIgnoreCase;

    public Catalogue(string name, IEnumerable<Component> all)
    {
        var declared = all.Where(component => component.Contexts.Contains(name)).ToList();
        Name = name;
        // Priority decides first, then the name, and false sorts before true, so an event comes
        // ahead of its "Removed" twin. At equal priority, Board, Board removed and Score follow in
        // that order.
        Events =
        [
            .. declared.SelectMany(component => component.Events, (component, mark) => new Event(name, component, mark))
                .OrderBy(each => each.Mark.Priority)
                .ThenBy(each => each.Component.Name, IgnoringCase)
                .ThenBy(each => each.Mark.IsRemoved),
        ];
        // Position here is the index, so a new class shifts those that sort after it.
        Components = [.. declared.Concat(Events.Select(each => each.Listeners)).OrderBy(each => each.ClassName, IgnoringCase)];
        CleanedUp = [.. declared.Where(component => component.Cleanup is not null).OrderBy(each => each.Cleanup!.Order)];
        // A lone indexed field takes the component's name; several add their own. Cell with only
        // row indexed gives the key Cell, but with row and column it gives CellRow and CellColumn.
        Keys =
        [
            .. from component in Components
               let keys = component.Fields.Where(field => field.Index != IndexKind.None).ToList()
               from key in keys
               select new Key(component.Name + (keys.Count > 1 ? Code.Upper(key.Name) : ""), this, component, key),
        ];
    }

    public string Name { get; }

    /// <summary>In index order, with the listener components among the rest.</summary>
    public IReadOnlyList<Component> Components { get; }

    public IReadOnlyList<Event> Events { get; }

    public IReadOnlyList<Component> CleanedUp { get; }

    public IReadOnlyList<Key> Keys { get; }

    public string Entity => Name + "Entity";

    public string Context => Name + "Context";

    public string Lookup => Name + "ComponentsLookup";

    /// <summary>The context's property on Contexts.</summary>
    public string Property => Code.Escape(Code.Lower(Name));

    public string IndexOf(Component component) => $"{Lookup}.{Code.Escape(component.Name)}";

    /// <summary>
    /// Names are checked over Components, so a declared class that clashes with a derived listener
    /// component is reported too.
    /// </summary>
    public IEnumerable<Problem> Check() =>
    [
        .. Repeats(Components, each => each.Name).Select(each => Problem.RepeatedName(each.Place, each.Name, Name)),
        .. Repeats(CleanedUp, each => each.Cleanup!.Order)
            .Select(each => Problem.RepeatedCleanupOrder(each.Place, each.Name, Name)),
    ];

    /// <summary>
    /// The first of each group passes and the rest are returned: three components with clean-up
    /// order 44 give two problems.
    /// </summary>
    static IEnumerable<Component> Repeats<TKey>(IEnumerable<Component> components, Func<Component, TKey> keyOf) =>
        components.GroupBy(keyOf).SelectMany(same => same.Skip(1));
}

/// <summary>An event of a component in one of its contexts.</summary>
sealed record Event(string Context, Component Component, EventMark Mark)
{
    /// <summary>
    /// A shared component gets the context as a prefix, or its listener interfaces would collide
    /// between contexts. Method has no prefix.
    /// </summary>
    public string Name => (Component.IsShared ? Context : "") + Subject;

    public string Interface => $"I{Name}Listener";

    public string Method => "On" + Subject;

    /// <summary>What a listener is given after the entity.</summary>
    public IEnumerable<Field> Passed => Mark.IsRemoved ? [] : Component.Fields;

    /// <summary>
    /// Takes the place of the component it serves, so a problem with it points at real source.
    /// </summary>
    public Component Listeners => new(
        $"{Name}ListenerComponent",
        $"{Name}ListenerComponent",
        Component.Place,
        new([Context]),
        new([new("value", $"global::System.Collections.Generic.List<{Interface}>")]))
    {
        Listener = Interface,
    };

    /// <summary>
    /// OpenMediumTutorial with an event for any entity gives AnyOpenMediumTutorial, hence
    /// IAnyOpenMediumTutorialListener.
    /// </summary>
    string Subject => (Mark.IsAny ? "Any" : "") + Component.Name + (Mark.IsRemoved ? "Removed" : "");
}

/// <summary>An index over one field of a component in one of its contexts.</summary>
sealed record Key(string Name, Catalogue Catalogue, Component Component, Field Field);
