/*
 * Turns inventory items into JSON and back through the source-generated BackendJson, whose options
 * set the naming and strictness for both directions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gridhall.Backend.Embedded;

/// <summary>The JSON form of what cloud functions return.</summary>
sealed class BackendSerializer : IBackendSerializer
{
    public string WriteItems(IReadOnlyList<ItemInstance> items) =>
        JsonSerializer.Serialize(items, BackendJson.Default.IReadOnlyListItemInstance);

    public IReadOnlyList<ItemInstance>? ReadItems(string? json)
    {
        try
        {
            var items = JsonSerializer.Deserialize(json ?? "", BackendJson.Default.IReadOnlyListItemInstance);
            // Nullable annotations are not enforced on list elements, so [null] gets this far; one
            // such entry rejects the whole list.
            return items is null || items.Any(item => item is null) ? null : items;
        }
        catch (JsonException)
        {
            // An item lacking its itemClass key also ends here, while an explicit null there is
            // accepted.
            return null;
        }
    }
}

/// <summary>The types that the backend reads and writes as JSON.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Title))]
[JsonSerializable(typeof(IReadOnlyList<ItemInstance>))]
sealed partial class BackendJson : JsonSerializerContext;
