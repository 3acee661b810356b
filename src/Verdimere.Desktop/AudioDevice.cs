/*
 * Opens the default output through SDL and lets SDL pull sound from the mixer by calling Feed.
 * Feed is static and native, so it reaches the mixer through a GCHandle that lives as long as the
 * object, while the stream comes and goes with SetPaused.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Verdimere.Desktop;

/// <summary>Plays the mixer on the system's default output.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesAtOnce = 512;

    private readonly Mixer _mixer;
    private GCHandle _handle;
    private SDL_AudioStream* _stream;

    /// <summary>Without an output the game runs silent.</summary>
    public AudioDevice(Mixer mixer)
    {
        _mixer = mixer;
        _handle = GCHandle.Alloc(mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || !Open())
        {
            Log.Warning($"There is no audio device, so the game is silent. {SDL_GetError()}");
        }
    }

    /// <summary>The device is given up for the pause, because even a silent one keeps a thread busy.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
        {
            Close();
        }
        else if (_stream is null)
        {
            Open();
        }
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Feed finds the mixer through that handle.
        Close();
        _handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var buffer = stackalloc Vector2[SamplesAtOnce];
        // Whole stereo frames of two floats, 8 bytes each: a request for 10000 bytes is 1250
        // frames, mixed as 512, 512 and 226. SDL copies each batch, so the one stack buffer serves
        // them all.
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<Vector2>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(Vector2));
        }
    }

    private bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_handle));
        return _mixer.HasDevice = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(_stream);
        // SetPaused reopens only on null, so repeated resumes leave a playing stream alone.
        _stream = null;
    }
}
