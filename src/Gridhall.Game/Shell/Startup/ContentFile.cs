using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Gridhall.Game.Shell;

/// <summary>Reads the JSON files that the game cannot start without.</summary>
static class ContentFile
{
    /// <exception cref="StartupException">The file is missing or broken.</exception>
    public static T Read<T>(string path, JsonTypeInfo<T> type)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), type) ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read: {error.Message}", error);
        }
    }
}
