/*
 * Checks a score and lays out its strokes when constructed, but leaves the costly samples to
 * Render. Length and looping are therefore known before rendering, and Mixer can time a sound that
 * has no samples yet.
 */
namespace Gridhall.Engine.Audio;

/// <summary>A score that has been read, and its samples once it has been rendered.</summary>
public sealed class Sound
{
    readonly Score score;
    readonly List<(Instrument Instrument, Stroke Stroke)> strokes = [];
    /// <summary>
    /// Volatile because Mixer has the bank rendered on a background task while other threads read
    /// Samples.
    /// </summary>
    volatile short[]? samples;

    internal Sound(Score score, Dictionary<string, Instrument> instruments)
    {
        if (score is not { Peak: > 0 and <= 1, Variation: >= 0 and < 1, Parts: [_, ..] } || score.Parts.Any(part => part is null))
            throw new FormatException("A score needs parts, and a peak and a variation between 0 and 1.");
        this.score = score;

        var parts = score.Parts.Select(part => (part, Notes: Notation.Read(part.Notes, score.Step))).ToList();
        var longest = parts.Max(part => part.Notes.Seconds);
        foreach (var (part, (notes, seconds)) in parts)
        {
            if (!instruments.TryGetValue(part.Instrument, out var instrument))
                throw new FormatException($"There is no instrument \"{part.Instrument}\".");
            // With a longest part of 8 s, one of 2 s repeats 4 times; one of 3 s would need 2.67
            // and is refused.
            var repeats = Loops ? longest / seconds : 1;
            if (notes.Count == 0 || Math.Abs(repeats - Math.Round(repeats)) > 1e-4)
                throw new FormatException($"A part for {part.Instrument} is empty or does not go evenly into its loop.");
            strokes.AddRange(
                from i in Enumerable.Range(0, (int)Math.Round(repeats))
                from note in notes
                select (instrument, note with { Time = note.Time + i * seconds, Strength = note.Strength * part.Gain }));
        }

        // A loop lasts just its notated time, so that it joins up. Otherwise the stroke that rings
        // out latest decides, which need not be the last: one at 1 s ringing 3 s outlasts one at 2
        // s ringing 0.5 s, giving 4 s, or 4.5 with reverberation.
        Seconds = Loops ? longest : strokes.Max(each => each.Stroke.Time + each.Instrument.Ring) + (score.Room > 0 ? 0.5 : 0);
    }

    public double Seconds { get; }

    public bool Loops => score.Loop;

    public float Variation => score.Variation;

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>; null until rendered.</summary>
    public short[]? Samples => samples;

    public short[] Render() => samples ??= Synthesiser.Render(score, strokes, Seconds);
}
