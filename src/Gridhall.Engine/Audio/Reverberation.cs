namespace Gridhall.Engine.Audio;

/// <summary>The sound of a small tiled hall: parallel echoes that grow duller, then smeared in time.</summary>
sealed class Reverberation
{
    const float Feedback = 0.8f;
    const float Dullness = 0.4f;

    // Lengths in samples. They are primes, so that the echoes never fall together.
    readonly Delay[] echoes = [new(809), new(929), new(1031), new(1123), new(1259), new(1381)];
    readonly Delay[] smears = [new(401), new(317), new(163)];

    public static void Add(float[] samples, float amount, bool loop)
    {
        var hall = new Reverberation();

        // A loop begins with the hall still ringing from its end.
        for (var i = loop ? -3 * Mixer.SampleRate : 0; i < 0; i++)
            hall.Next(samples[(i % samples.Length + samples.Length) % samples.Length]);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += amount * hall.Next(samples[i]);
    }

    float Next(float input)
    {
        var output = 0f;
        foreach (var echo in echoes)
        {
            output += echo.Oldest / echoes.Length;
            echo.Dulled = float.Lerp(echo.Oldest, echo.Dulled, Dullness);
            echo.Push(input + Feedback * echo.Dulled);
        }

        foreach (var smear in smears)
        {
            var stored = output + smear.Oldest / 2;
            output = smear.Oldest - stored / 2;
            smear.Push(stored);
        }

        return output;
    }

    /// <summary>Gives samples back a fixed time later.</summary>
    sealed class Delay(int length)
    {
        readonly float[] line = new float[length];
        int next;

        public float Oldest => line[next];

        public float Dulled { get; set; }

        public void Push(float sample)
        {
            line[next] = sample;
            next = next + 1 < line.Length ? next + 1 : 0;
        }
    }
}
