/*
 * Mixes one sound into a buffer, stepping a fractional position through its samples by speed. Stop
 * only turns the glide towards silence, so AddTo must keep running until IsOver reports the end.
 */
namespace Gridhall.Engine.Audio;

/// <summary>One playing of a sound. Its gain only ever glides, because a jump is heard as a click.</summary>
sealed class Voice(Sound sound, bool isMusic, double speed, float gain, float fade)
{
    double position;

    public Sound Sound => sound;

    public bool IsMusic => isMusic;

    public bool IsStopping { get; private set; }

    /// <summary>
    /// While Samples is null the comparison is false, so a sound without samples is not over by
    /// position.
    /// </summary>
    public bool IsOver => (IsStopping && gain == 0) || position >= sound.Samples?.Length;

    public void Stop(float seconds) => (IsStopping, fade) = (true, seconds);

    public void AddTo(Span<float> buffer, bool muted)
    {
        if (sound.Samples is not { } samples)
            return;

        var target = muted || IsStopping ? 0f : 1f;
        // A full glide takes fade seconds; a fade of 0 makes the step infinite and the gain jumps
        // to its target.
        var step = 1 / (fade * Mixer.SampleRate);
        for (var i = 0; i < buffer.Length && position < samples.Length; i++)
        {
            var index = (int)position;
            var value = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            gain = Math.Clamp(target, gain - step, gain + step);
            buffer[i] += gain * value / short.MaxValue;
            position += speed;
            if (sound.Loops && position >= samples.Length)
                position -= samples.Length;
        }
    }
}
