using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tillvale.Engine.Audio;

/// <summary>
/// Sums whatever is playing for the host's audio thread. It needs nothing from the main thread to carry on, so a
/// long frame does not interrupt the music.
/// </summary>
public sealed class Mixer
{
    /// <summary>Frames a second, in every clip and in the mix.</summary>
    public const int SampleRate = 48_000;

    private const int MaxVoices = 48;
    private const float LimiterKnee = 0.7f;
    private const float LimiterCeiling = 0.98f;
    private const float LimiterRelease = 1f - 1f / (0.15f * SampleRate);

    private static readonly RunLocal<Mixer?> Connected = new();

    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Voice> _voices = new(MaxVoices);
    private float _peak;

    /// <summary>The mixer that this run plays through; with none, no sound is made or mixed.</summary>
    public static Mixer? Current
    {
        get => Connected.Value;
        set => Connected.Value = value;
    }

    /// <summary>The number of frames in a stretch of time.</summary>
    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Writes the next samples, left and right in turn. Call it from one thread, which may be any.</summary>
    public void Fill(Span<float> samples)
    {
        while (_arrivals.TryDequeue(out var voice))
        {
            Admit(voice);
        }

        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        mix.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(mix))
            {
                _voices.RemoveAt(i);
            }
        }

        Limit(mix);
    }

    internal void Start(Voice voice) => _arrivals.Enqueue(voice);

    private void Admit(Voice voice)
    {
        // Many sources that start one clip together should be one sound, the nearest, and not a blast.
        foreach (ref var playing in CollectionsMarshal.AsSpan(_voices))
        {
            if (voice.Doubles(playing))
            {
                playing = voice.Loudness > playing.Loudness ? voice : playing;
                return;
            }
        }

        // One more effect in such a crowd is not missed, but a loop would stay missing.
        if (_voices.Count < MaxVoices || voice.Loops)
        {
            _voices.Add(voice);
        }
    }

    private void Limit(Span<Vector2> mix)
    {
        const float headroom = LimiterCeiling - LimiterKnee;
        foreach (ref var frame in mix)
        {
            var level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _peak = MathF.Max(MathF.Max(level, LimiterKnee), _peak * LimiterRelease);
            if (_peak > LimiterKnee)
            {
                frame *= (LimiterKnee + headroom * MathF.Tanh((_peak - LimiterKnee) / headroom)) / _peak;
            }
        }
    }
}
