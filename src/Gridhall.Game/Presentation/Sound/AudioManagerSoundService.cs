using Gridhall.Engine.Audio;

namespace Gridhall.Game.Presentation;

/// <summary>Effects and music by name. A name that the game has no sound for plays nothing.</summary>
interface ISoundService
{
    void PlaySound(string name);

    void StopSound(string name);

    bool IsSoundGroupPlaying(string groupName);

    void PlayBackGroundSound(string name);

    void StopMusic(string name);

    /// <param name="enable">Whether the music is to be heard.</param>
    void MuteBackgroundSound(bool enable);

    /// <param name="enable">Whether the effects are to be heard.</param>
    void MuteSfxSound(bool enable);

    void SendCustomEvent(string eventName);
}

/// <summary>Plays them on the engine's mixer, and greets the player with the sound of the lamp.</summary>
sealed class AudioManagerSoundService(Mixer mixer) : Behaviour, ISoundService
{
    const float waitForLampSFX = 0.6f;

    public void PlaySound(string name) => mixer.Play(name);

    public void StopSound(string name) => mixer.Stop(name);

    public bool IsSoundGroupPlaying(string groupName) => mixer.IsPlaying(groupName);

    public void PlayBackGroundSound(string name) => mixer.PlayMusic(name);

    public void StopMusic(string name)
    {
        if (mixer.Music == name)
            mixer.StopMusic();
    }

    public void MuteBackgroundSound(bool enable) => mixer.MusicMuted = !enable;

    public void MuteSfxSound(bool enable) => mixer.EffectsMuted = !enable;

    // All that an event of the mixer can do is to play the group of its name.
    public void SendCustomEvent(string eventName) => mixer.Play(eventName);

    protected override void Wake()
    {
        mixer.StopMusic();
        this.After(waitForLampSFX, () => PlaySound(SoundName.Lamp));
    }
}
