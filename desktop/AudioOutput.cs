/*
 * Plays the mixer's sound through an SDL stream. The constructor opens and starts the stream,
 * after which SDL calls Fill whenever it wants more data. If opening fails, the stream stays null
 * and the game runs on without sound.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tessaro.Platform;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Feeds the mixer to the default audio device, on SDL's own thread. No device means silence.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 512 * AudioMixer.Channels;

    private readonly SDL_AudioStream* _stream;

    public AudioOutput()
    {
        // With no sound card, trying the kernel's driver only fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);

        // SDL opens the device paused, so resuming it is what starts the calls to Fill.
        if (_stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>
    /// Also closes the device opened along with the stream; SDL ignores a null stream.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(_stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        // Allocated outside the loop, since stack memory is released only when the method returns.
        float* block = stackalloc float[BlockSamples];
        // Rounds up to whole blocks. With two channels a block is 4096 bytes, so a request for
        // 5000 gets 8192, and the surplus waits in the stream.
        for (; missingBytes > 0; missingBytes -= BlockSamples * sizeof(float))
        {
            AudioMixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
