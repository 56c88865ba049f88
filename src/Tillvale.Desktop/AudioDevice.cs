using SDL;
using static SDL.SDL3;

namespace Tillvale.Desktop;

/// <summary>
/// The speakers. A thread keeps them a little ahead of the mixer: a callback would stop with the rest of the process
/// for each garbage collection, while what is already queued plays on.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int BlockFrames = 256;
    private const int QueuedFrames = Mixer.SampleRate / 20;

    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(10);

    private readonly Mixer _mixer = new();
    private readonly SDL_AudioStream* _stream;
    private readonly Thread _feeder;
    private volatile bool _isClosing;

    private AudioDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        Mixer.Current = _mixer;
        _feeder = new Thread(Feed) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.Highest };
        _feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Connects the run to the default device; without one it gives null, and the game is silent.</summary>
    public static AudioDevice? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        return new AudioDevice(stream);
    }

    public void Dispose()
    {
        _isClosing = true;
        _feeder.Join();
        SDL_DestroyAudioStream(_stream);
    }

    private void Feed()
    {
        const int samples = BlockFrames * Channels;
        var block = stackalloc float[samples];
        while (!_isClosing)
        {
            while (SDL_GetAudioStreamQueued(_stream) is >= 0 and < QueuedFrames * Channels * sizeof(float))
            {
                _mixer.Fill(new Span<float>(block, samples));
                if (!SDL_PutAudioStreamData(_stream, (nint)block, samples * sizeof(float)))
                {
                    break;
                }
            }

            Thread.Sleep(Rest);
        }
    }
}
