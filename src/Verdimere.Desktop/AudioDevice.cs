using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Verdimere.Desktop;

/// <summary>Plays the mixer on the system's default output.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesAtOnce = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    private AudioDevice(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer))
            : null;
    }

    /// <summary>Without an output the game runs silent.</summary>
    public static AudioDevice Open(Mixer mixer)
    {
        var device = new AudioDevice(mixer);
        mixer.HasDevice = device._stream is not null && SDL_ResumeAudioStreamDevice(device._stream);
        if (!mixer.HasDevice)
        {
            Log.Warning($"There is no audio device, so the game is silent. {SDL_GetError()}");
        }

        return device;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var buffer = stackalloc Vector2[SamplesAtOnce];
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<Vector2>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(Vector2));
        }
    }
}
