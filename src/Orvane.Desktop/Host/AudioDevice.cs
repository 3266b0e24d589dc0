using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Feeds the system's default output from the mixer. Without one the game is silent, until one is plugged in.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>PulseAudio makes pulls of 11 ms out of this. Less crackles on a busy machine.</summary>
    private const int BufferSize = 640;

    /// <summary>A sample waits for the buffer that is playing and for the one queued behind it.</summary>
    private const int BuffersInFlight = 2;

    private readonly Mixer mixer;
    private readonly Vector2[] block = new Vector2[BufferSize];
    private GCHandle<AudioDevice> self;
    private SDL_AudioStream* stream;

    public AudioDevice(Mixer mixer)
    {
        this.mixer = mixer;
        self = new(this);
        AlsaErrors.Mute();
        PipeWireLog.QuietWhereAbsent();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSize}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();
    }

    /// <summary>The seconds from a moment on the clock to its sound leaving the device; 0 with no device.</summary>
    public double Delay
    {
        get
        {
            SDL_AudioSpec format;
            int samples;
            return stream is not null && SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &samples)
                ? Mixer.LiveMargin + (double)BuffersInFlight * samples / format.freq
                : 0;
        }
    }

    /// <summary>SDL follows the default output by itself, but not across a time when there is none.</summary>
    public void OnDevicesChanged(in SDL_AudioDeviceEvent change)
    {
        bool isRemoval = change.type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED;
        if (isRemoval && stream is not null && change.which == SDL_GetAudioStreamDevice(stream))
            Close();
        if (stream is null)
            Open();
    }

    public void Dispose()
    {
        Close();
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnPull(nint device, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        GCHandle<AudioDevice>.FromIntPtr(device).Target.Feed(stream, (bytesWanted + sizeof(Vector2) - 1) / sizeof(Vector2));

    private void Feed(SDL_AudioStream* output, int samplesWanted)
    {
        for (; samplesWanted > 0; samplesWanted -= block.Length)
        {
            var samples = block.AsSpan(0, Math.Min(samplesWanted, block.Length));
            mixer.Render(samples);
            fixed (Vector2* first = samples)
                SDL_PutAudioStreamData(output, (nint)first, samples.Length * sizeof(Vector2));
        }
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        nint device = GCHandle<AudioDevice>.ToIntPtr(self);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnPull, device);
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
