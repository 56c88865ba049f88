namespace Tillvale.Engine.Audio;

/// <summary>Plays clips. When it is switched off or destroyed a loop ends, and any other sound rings out.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;
    private double _endTime;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 for silence to 1 for the clip as it is.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up. It is kept within three octaves either way.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 1 / 8f, 8); } = 1;

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loops { get; set; }

    /// <summary>Whether the sound comes from the object's place, and not from all around.</summary>
    public bool IsPositional { get; set; }

    /// <summary>The distance up to which a positional sound has its full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>The distance at which a positional sound, fading evenly, falls silent.</summary>
    public float MaxDistance { get; set; } = 30;

    /// <summary>Whether the source is heard even by a muted listener.</summary>
    public bool IgnoresMute { get; init; }

    /// <summary>Whether the last <see cref="Play"/> is still going, heard or not.</summary>
    public bool IsPlaying => Clock.RealTime < _endTime;

    private Vector2 Gain => SoundListener.Current?.Hear(this) ?? Vector2.Zero;

    /// <summary>Plays the clip from its beginning, in place of the last play.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && IsActiveInScene)
        {
            _endTime = Loops ? double.PositiveInfinity : Clock.RealTime + Clip.Length / Pitch;
            _voice = Sound(Clip, Loops);
        }
    }

    /// <summary>Plays a clip once, as the source is set now, over whatever else it is playing.</summary>
    public void PlayOnce(AudioClip clip) => Sound(clip, loops: false);

    /// <summary>Ends the last <see cref="Play"/>.</summary>
    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        _endTime = 0;
    }

    protected override void OnLateFrame() => _voice?.Set(Gain, Pitch);

    protected override void OnDisabled()
    {
        if (double.IsInfinity(_endTime))
        {
            Stop();
        }
    }

    private Voice? Sound(AudioClip clip, bool loops)
    {
        if (Mixer.Current is not { } mixer)
        {
            return null;
        }

        var voice = new Voice(clip, loops);
        voice.Set(Gain, Pitch);
        mixer.Start(voice);
        return voice;
    }
}
