namespace Gridhall.Engine.Audio;

/// <summary>Mixes named sound groups, on an effects bus, and one piece of music at a time for a sound device.</summary>
/// <remarks>What is playing follows the clock, not the device, so the game behaves the same on a machine with no sound.</remarks>
public sealed class Mixer(SoundBank bank, TimeProvider clock)
{
    public const int SampleRate = 24_000;

    const int MostVoicesOfOneSound = 4;
    const float Cut = 0.02f;
    const float Crossfade = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<Sound, long> startedAt = [];
    readonly Random variation = new(1);
    bool heard;

    /// <summary>Silences the effects bus. Its sounds go on unheard.</summary>
    public bool EffectsMuted { get; set; }

    /// <summary>Silences the playlist. It goes on unheard and can still be switched.</summary>
    public bool MusicMuted { get; set; }

    /// <summary>The name of the piece that is playing.</summary>
    public string? Music { get; private set; }

    /// <summary>Plays a sound group once, or until stopped if it loops. An unknown name plays nothing.</summary>
    public void Play(string group)
    {
        if (!bank.Effects.TryGetValue(group, out var sound) || (sound.Loops && IsPlaying(group)))
            return;
        startedAt[sound] = clock.GetTimestamp();
        lock (gate)
        {
            if (!heard || (sound.Samples is null && !sound.Loops))
                return;
            var same = voices.FindAll(voice => voice.Sound == sound && !voice.IsStopping);
            if (same.Count >= MostVoicesOfOneSound)
                same[0].Stop(Cut);
            var speed = 1 + sound.Variation * (2 * variation.NextDouble() - 1);
            voices.Add(new Voice(sound, isMusic: false, speed, gain: EffectsMuted || sound.Loops ? 0 : 1, fade: Cut));
        }
    }

    public bool IsPlaying(string group) =>
        bank.Effects.TryGetValue(group, out var sound) && startedAt.TryGetValue(sound, out var start)
        && (sound.Loops || clock.GetElapsedTime(start).TotalSeconds < sound.Seconds);

    public void Stop(string group)
    {
        if (bank.Effects.TryGetValue(group, out var sound) && startedAt.Remove(sound))
            FadeOut(sound, Cut);
    }

    /// <summary>Fades over to a piece. The piece that is playing goes on, and an unknown name changes nothing.</summary>
    public void PlayMusic(string piece)
    {
        if (piece == Music || !bank.Music.TryGetValue(piece, out var sound))
            return;
        StopMusic();
        Music = piece;
        lock (gate)
            if (heard)
                voices.Add(MusicVoice(sound));
    }

    public void StopMusic()
    {
        if (Music is not null)
            FadeOut(bank.Music[Music], Crossfade);
        Music = null;
    }

    /// <summary>Says that a device will call <see cref="Read"/>. Only then are the sounds rendered, in the background.</summary>
    public Task Connect()
    {
        lock (gate)
        {
            heard = true;
            if (Music is not null)
                voices.Add(MusicVoice(bank.Music[Music]));
        }

        return Task.Run(bank.Render);
    }

    /// <summary>Fills the buffer with the next mono samples. Called on the device's thread.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(buffer, voice.IsMusic ? MusicMuted : EffectsMuted);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    void FadeOut(Sound sound, float seconds)
    {
        lock (gate)
            foreach (var voice in voices.Where(voice => voice.Sound == sound))
                voice.Stop(seconds);
    }

    static Voice MusicVoice(Sound sound) => new(sound, isMusic: true, speed: 1, gain: 0, fade: Crossfade / 4);

    /// <summary>Rounds off the peaks of many sounds at once, which would otherwise clip.</summary>
    static float Limit(float sample)
    {
        const float Knee = 0.7f, Headroom = 0.28f;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
