/*
 * Renders a score's strokes to 16-bit samples in one pass. Render groups strokes by instrument and
 * frequency so that Pluck builds each distinct note once, and AddRound lays scaled copies of it
 * into one float mix. Reverberation and the closing fade then work on that mix in place, so the
 * scaling to the score's peak has to come last.
 */
using System.Numerics;
using static Gridhall.Engine.Audio.Mixer;

namespace Gridhall.Engine.Audio;

/// <summary>Turns strokes into samples.</summary>
static class Synthesiser
{
    // The natural logarithm of 1000: a partial counts as inaudible when it has fallen by 60 dB.
    const double Inaudible = 6.9;

    public static short[] Render(Score score, List<(Instrument Instrument, Stroke Stroke)> strokes, double seconds)
    {
        var mix = new float[(int)Math.Ceiling(seconds * SampleRate)];
        // Seeded with the stroke count, so rendering the same strokes again gives the same
        // variations in force.
        var touch = new Random(strokes.Count);
        foreach (var pitch in strokes.GroupBy(each => (each.Instrument, each.Stroke.Frequency), each => each.Stroke))
        {
            var note = Pluck(pitch.Key.Instrument, pitch.Key.Frequency);

            // No player strikes twice with the same force.
            foreach (var stroke in pitch)
                AddRound(mix, note, (int)(stroke.Time * SampleRate), stroke.Strength * (0.8f + 0.2f * touch.NextSingle()));
        }

        if (score.Room > 0)
            Reverberation.Add(mix, score.Room, score.Loop);
        if (!score.Loop)
            FadeOut(mix);

        var scale = score.Peak * short.MaxValue / Math.Max(mix.Max(), -mix.Min());
        return Array.ConvertAll(mix, sample => (short)MathF.Round(sample * scale));
    }

    static float[] Pluck(Instrument instrument, double frequency)
    {
        var note = new float[(int)(instrument.Ring * SampleRate)];
        foreach (var partial in instrument.Partials)
        {
            // Higher partials die sooner: with a Damping of 1, a partial at 3 times the frequency
            // rings for a third of Ring.
            var ring = instrument.Ring / (1 + instrument.Damping * Math.Max(0, partial[0] - 1));
            AddPartial(note, frequency * partial[0], partial[1], ring);
            if (instrument.Detune != 0)
                AddPartial(note, frequency * partial[0] * Math.Pow(2, instrument.Detune / 1200), partial[1] / 2, ring);
        }

        var attack = instrument.Attack * SampleRate;
        for (var i = 0; i < Math.Min(attack, note.Length); i++)
            note[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / attack);
        FadeOut(note);
        return note;
    }

    static void AddPartial(float[] note, double frequency, double strength, double ring)
    {
        // Close to half the sample rate, above which a partial would fold back as a false lower
        // tone.
        if (frequency > 0.45 * SampleRate)
            return;
        // One multiplication by this advances the phase by a sample and shrinks the wave, to about
        // a thousandth after ring seconds. The wave starts on the real axis, so its imaginary part
        // is a sine that begins at zero.
        var turn = Complex.Exp(new Complex(-Inaudible / ring, Math.Tau * frequency) / SampleRate);
        var wave = new Complex(strength, 0);
        var length = Math.Min(note.Length, (int)(1.5 * ring * SampleRate));
        for (var i = 0; i < length; i++, wave *= turn)
            note[i] += (float)wave.Imaginary;
    }

    /// <summary>What rings past the end comes in again at the start, so that a loop has no seam.</summary>
    static void AddRound(float[] mix, float[] note, int start, float strength)
    {
        for (int i = 0, at = start; i < note.Length; i++, at++)
        {
            if (at >= mix.Length)
                at = 0;
            mix[at] += note[i] * strength;
        }
    }

    static void FadeOut(float[] samples)
    {
        var length = samples.Length / 5;
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }
}
