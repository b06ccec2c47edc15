namespace Gridhall.Generator.Components;

/// <summary>What the generator makes of one class: a context's marker, a component, or a mistake.</summary>
abstract record Declaration;

/// <summary>The marker attribute that declares a context.</summary>
sealed record Marker(string Context, string Namespace) : Declaration;

/// <summary>A class that was meant to be a component and cannot be one.</summary>
sealed record Mistake(Problem Problem) : Declaration;

/// <summary>A component class, declared by hand or derived from an event.</summary>
/// <param name="Type">The class as generated code refers to it.</param>
sealed record Component(string ClassName, string Type, Place Place, ValueList<string> Contexts, ValueList<Field> Fields)
    : Declaration
{
    public bool IsUnique { get; init; }

    public Cleanup? Cleanup { get; init; }

    public ValueList<EventMark> Events { get; init; } = new([]);

    /// <summary>The listener interface, when this is the listener component of an event.</summary>
    public string? Listener { get; init; }

    public string Name => Code.WithoutSuffix(ClassName, "Component");

    public string Property => Code.Escape(Code.Lower(Name));

    public bool IsFlag => Fields.Count == 0;

    public bool IsShared => Contexts.Count > 1;

    public string Parameters => Code.Commas(Fields, each => $"{each.Type} {each.Parameter}");

    public string Arguments => Code.Commas(Fields, each => each.Parameter);
}

/// <summary>A field of a component, which may be the key of an index.</summary>
sealed record Field(string Name, string Type, IndexKind Index = IndexKind.None)
{
    public string Identifier => Code.Escape(Name);

    public string Parameter => "new" + Code.Upper(Name);
}

/// <summary>Whether a field is a key, and for how many entities.</summary>
enum IndexKind
{
    None,
    Primary,
    Multi,
}

/// <summary>A component's clean-up attribute.</summary>
sealed record Cleanup(bool DestroysEntity, int Order);

/// <summary>One of a component's event attributes.</summary>
sealed record EventMark(bool IsAny, bool IsRemoved, int Priority);
