namespace Gridhall.Backend;

/// <summary>Converts the values that cloud functions return to and from JSON text.</summary>
public interface IBackendSerializer
{
    string WriteItems(IReadOnlyList<ItemInstance> items);

    /// <summary>The items of a JSON list, or null if the text is anything else.</summary>
    IReadOnlyList<ItemInstance>? ReadItems(string? json);
}
