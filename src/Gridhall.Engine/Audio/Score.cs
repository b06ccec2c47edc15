using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gridhall.Engine.Audio;

/// <summary>A sound as it is written down.</summary>
/// <param name="Step">The length of a plain note, in seconds.</param>
/// <param name="Peak">The loudest sample; 1 is full scale.</param>
/// <param name="Room">How much reverberation is mixed in.</param>
/// <param name="Variation">The share by which the pitch may differ from one playing to the next.</param>
/// <param name="Loop">The sound goes round until stopped, and its shorter parts repeat to fill the longest.</param>
sealed record Score(float Step, float Peak, Part[] Parts, float Room = 0, float Variation = 0, bool Loop = false);

/// <summary>What one instrument plays, in the notation that <see cref="Notation"/> reads.</summary>
sealed record Part(string Instrument, string[] Notes, float Gain = 1);

/// <summary>Something plucked or struck: a set of partials that die away, the higher ones sooner.</summary>
/// <param name="Partials">Pairs of a multiple of the pitch and its strength.</param>
/// <param name="Ring">Seconds until the fundamental is inaudible.</param>
/// <param name="Damping">How much sooner each higher partial dies.</param>
/// <param name="Detune">Cents between the two strings of a course, which makes the note shimmer.</param>
sealed record Instrument(float[][] Partials, float Ring, float Attack, float Damping, float Detune = 0)
{
    public Instrument Checked() =>
        Partials.All(partial => partial is [> 0, _]) && this is { Ring: > 0 and <= 10, Attack: > 0, Damping: >= 0 }
            ? this
            : throw new FormatException("An instrument needs partials in pairs, an attack and a ring of at most 10 seconds.");
}

/// <summary>The JSON form of instruments and scores.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Dictionary<string, Instrument>))]
[JsonSerializable(typeof(Dictionary<string, Score>))]
sealed partial class ScoreJson : JsonSerializerContext;
