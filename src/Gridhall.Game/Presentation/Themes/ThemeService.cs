/*
 * Reads one JSON file per ThemeType as the service is built and keeps the themes for ChooseTheme
 * to hand on. The reader rejects a property that ThemeProperties lacks, so renaming one there
 * means editing the files too.
 */
using System.Text.Json.Serialization;

namespace Gridhall.Game.Presentation;

/// <summary>The themes there are to choose from.</summary>
interface IThemeService
{
    CrossWordTheme crossWordThemes { get; }
}

/// <summary>One theme for every <see cref="ThemeType"/>.</summary>
sealed record CrossWordTheme(IReadOnlyList<ThemeProperties> themes);

/// <summary>Reads each theme from the file named after it.</summary>
sealed class ThemeService(string folder) : IThemeService
{
    /// <summary>
    /// The spread runs the query at once, so the files are read a single time, in the enum's order.
    /// </summary>
    public CrossWordTheme crossWordThemes { get; } = new([.. Enum.GetValues<ThemeType>().Select(type => Read(folder, type))]);

    /// <summary>
    /// For theme2 this reads theme2.json, then overwrites its type, since the chosen theme is
    /// looked up by it.
    /// </summary>
    static ThemeProperties Read(string folder, ThemeType type) =>
        ContentFile.Read(Path.Combine(folder, $"{type}.json"), ThemeJson.Default.ThemeProperties) with { type = type };
}

[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    IncludeFields = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters = [typeof(ColourConverter)])]
[JsonSerializable(typeof(ThemeProperties))]
sealed partial class ThemeJson : JsonSerializerContext;
