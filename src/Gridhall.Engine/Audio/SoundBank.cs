using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Gridhall.Engine.Storage;

namespace Gridhall.Engine.Audio;

/// <summary>The sound groups and the pieces of music, by name.</summary>
public sealed class SoundBank
{
    SoundBank(Dictionary<string, Sound> effects, Dictionary<string, Sound> music) => (Effects, Music) = (effects, music);

    public static SoundBank Empty { get; } = new([], []);

    public IReadOnlyDictionary<string, Sound> Effects { get; }

    public IReadOnlyDictionary<string, Sound> Music { get; }

    /// <summary>Reads instruments.json, effects.json and music.json. Nothing is rendered yet.</summary>
    /// <exception cref="StartupException">A file is missing or broken.</exception>
    public static SoundBank Load(string folder)
    {
        var instruments = Read("instruments.json", ScoreJson.Default.DictionaryStringInstrument, each => each.Checked());
        return new SoundBank(ReadScores("effects.json"), ReadScores("music.json"));

        Dictionary<string, Sound> ReadScores(string file) =>
            Read(file, ScoreJson.Default.DictionaryStringScore, score => new Sound(score, instruments));

        Dictionary<string, TResult> Read<T, TResult>(string file, JsonTypeInfo<Dictionary<string, T>> type, Func<T, TResult> make)
        {
            var path = Path.Combine(folder, file);
            try
            {
                var entries = JsonSerializer.Deserialize(File.ReadAllText(path), type)
                    ?? throw new FormatException("It is empty.");
                return entries.ToDictionary(
                    entry => entry.Key, entry => make(entry.Value ?? throw new FormatException($"{entry.Key} is empty.")));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or FormatException)
            {
                throw new StartupException($"{path} cannot be read: {error.Message}", error);
            }
        }
    }

    /// <summary>Renders every sound: the effects, which are quickly done, and then the music in the order of its file.</summary>
    public void Render()
    {
        foreach (var sound in Effects.Values.Concat(Music.Values))
            sound.Render();
    }
}
