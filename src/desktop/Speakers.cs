/*
 * Plays the mixer's sound through an SDL stream that pulls: SDL calls Refill when the stream wants
 * more, and Refill mixes blocks until the demand is met. Mixer.HasDevice tells the rest of the
 * game whether that runs; Dispose clears it before the stream goes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace DiamondYears.Desktop;

/// <summary>Feeds the mixer to the audio device. Without one the game is silent and otherwise the same.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        Mixer.HasDevice = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        Mixer.HasDevice = false;
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint state, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks only, so the demand is rounded up: a block is 512 * 4 = 2048 bytes, and a
        // request for 3000 gets two, 4096 bytes.
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
