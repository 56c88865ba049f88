namespace Tillvale.Engine.Audio;

/// <summary>
/// A stereo sound of a known length. Its samples are made on a worker thread the first time they are asked for, so an
/// unheard clip costs nothing and no clip holds up a frame.
/// </summary>
/// <param name="length">The length in seconds.</param>
/// <param name="synthesise">Writes the sound into silent frames: x is the left ear and y the right.</param>
public sealed class AudioClip(float length, Action<Vector2[]> synthesise) : IResource
{
    private readonly Lazy<Task<Vector2[]>> _frames = new(() => Task.Run(() =>
    {
        var frames = new Vector2[Mixer.FramesIn(length)];
        synthesise(frames);
        return frames;
    }));

    /// <summary>The length in seconds, at a pitch of 1.</summary>
    public float Length => length;

    /// <summary>The samples, at <see cref="Mixer.SampleRate"/>; the first call starts making them.</summary>
    public Task<Vector2[]> GetFramesAsync() => _frames.Value;
}
