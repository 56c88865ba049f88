namespace Tillvale.Content.Synthesis;

/// <summary>
/// The stereo tape on which a clip is put together. On a loop, whatever rings past the end comes round to the start,
/// so there is no seam to hide.
/// </summary>
internal sealed class Track(Vector2[] frames, bool loops)
{
    private const float Peak = 0.8f;

    /// <summary>Seeded, so that a clip comes out the same every time.</summary>
    public Random Random { get; } = new(frames.Length);

    /// <summary>A clip that starts and ends in silence.</summary>
    public static AudioClip Once(float seconds, Action<Track> compose) => Clip(seconds, loops: false, compose);

    /// <summary>A clip whose end runs on into its start.</summary>
    public static AudioClip Loop(float seconds, Action<Track> compose) => Clip(seconds, loops: true, compose);

    /// <summary>Lays a wave down at a time in seconds; the pan runs from -1 on the left to 1 on the right.</summary>
    public void Add(float time, float[] wave, float volume = 1, float pan = 0)
    {
        var gain = volume * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        var start = Mixer.FramesIn(time);
        var length = loops ? wave.Length : Math.Min(wave.Length, frames.Length - start);
        for (var i = 0; i < length; i++)
        {
            frames[(start + i) % frames.Length] += wave[i] * gain;
        }
    }

    /// <summary>Puts everything laid down so far in a room.</summary>
    public void AddRoom(float amount)
    {
        var (left, right) = (new Room(0), new Room(29));
        var leadIn = loops ? Math.Min(Mixer.FramesIn(2), frames.Length) : 0;
        foreach (var frame in frames.AsSpan(^leadIn))
        {
            left.Next(frame.X);
            right.Next(frame.Y);
        }

        foreach (ref var frame in frames.AsSpan())
        {
            frame += amount * new Vector2(left.Next(frame.X), right.Next(frame.Y));
        }
    }

    private static AudioClip Clip(float seconds, bool loops, Action<Track> compose) => new(seconds, frames =>
    {
        var track = new Track(frames, loops);
        compose(track);
        if (!loops)
        {
            track.FadeOut();
        }

        track.Normalise();
    });

    private void FadeOut()
    {
        var fade = frames.Length / 8;
        for (var i = 0; i < fade; i++)
        {
            frames[^(i + 1)] *= Wave.Rise((float)i / fade);
        }
    }

    // Every clip peaks at the same level, which leaves the balance between them to the bank's volumes.
    private void Normalise()
    {
        var (sum, peak) = (Vector2.Zero, Vector2.Zero);
        foreach (var frame in frames)
        {
            sum += frame;
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        }

        var offset = loops ? sum / frames.Length : Vector2.Zero;
        var gain = Peak / MathF.Max(peak.X, peak.Y);
        foreach (ref var frame in frames.AsSpan())
        {
            frame = (frame - offset) * gain;
        }
    }
}
