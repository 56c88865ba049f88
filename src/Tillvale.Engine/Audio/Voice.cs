namespace Tillvale.Engine.Audio;

/// <summary>
/// One playing of a clip. The main thread says how it should sound and the audio thread glides there, so that no
/// start, stop or change of volume clicks. Each value has one writer, and neither thread waits for the other.
/// </summary>
internal sealed class Voice(AudioClip clip, bool loops)
{
    private const float GlidePerFrame = 1f / (0.004f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    private readonly Task<Vector2[]> _frames = clip.GetFramesAsync();
    private volatile float _left;
    private volatile float _right;
    private volatile float _pitch;
    private volatile bool _isStopped;
    private Vector2 _gain;
    private double _position;

    public bool Loops => loops;

    public float Loudness => _left + _right;

    public void Set(Vector2 gain, float pitch) => (_left, _right, _pitch) = (gain.X, gain.Y, pitch);

    public void Stop() => _isStopped = true;

    /// <summary>Whether the two would play the same clip in step, and so only add up to a louder one.</summary>
    public bool Doubles(Voice other) =>
        _frames == other._frames && _position == other._position && !loops && !_isStopped && !other._isStopped;

    /// <summary>Adds the next stretch of the sound to the mix, and answers whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        if (!_frames.IsCompletedSuccessfully)
        {
            return !_frames.IsCompleted && !_isStopped;
        }

        var frames = _frames.Result;
        var (isStopped, pitch) = (_isStopped, _pitch);
        var target = isStopped ? Vector2.Zero : new Vector2(_left, _right);
        foreach (ref var output in mix)
        {
            var index = (int)_position;
            var next = index + 1 < frames.Length ? index + 1 : 0;
            _gain += (target - _gain) * GlidePerFrame;
            output += Vector2.Lerp(frames[index], frames[next], (float)(_position - index)) * _gain;

            _position += pitch;
            if (_position >= frames.Length)
            {
                if (!loops)
                {
                    return false;
                }

                _position %= frames.Length;
            }
        }

        if (Vector2.Distance(_gain, target) > Inaudible)
        {
            return true;
        }

        _gain = target;
        return !isStopped;
    }
}
