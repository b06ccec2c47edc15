using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gridhall.Engine.Audio;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Gridhall.Desktop;

/// <summary>Feeds the mixer to the system's sound device. On a machine with none the game is simply silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    readonly GCHandle self;

    public SoundDevice(Mixer mixer, ILogger logger)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(self));
        if (stream is null)
        {
            logger.LogInformation("Playing without sound: {Reason}", SDL_GetError());
            // Started, the sound system would look for a device in every frame of the run.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return;
        }

        mixer.Connect();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Sounds go on unheard while silenced, so that none pile up to be played all at once afterwards.</summary>
    public void SetSilenced(bool silenced) => SDL_SetAudioStreamGain(stream, silenced ? 0 : 1);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint device, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Block = 256;
        var mixer = ((SoundDevice)GCHandle.FromIntPtr(device).Target!).mixer;
        var samples = stackalloc float[Block];
        for (; bytesNeeded > 0; bytesNeeded -= Block * sizeof(float))
        {
            mixer.Read(new Span<float>(samples, Block));
            SDL_PutAudioStreamData(stream, (nint)samples, Block * sizeof(float));
        }
    }
}
