namespace Tillvale.Engine.UI;

/// <summary>The two animations of a screen.</summary>
public enum ScreenClip
{
    Show,
    Hide,
}

/// <summary>Fades its object in and out, on real time so that a paused game can still show a screen.</summary>
public sealed class ScreenAnimator : Component
{
    private const float SmallestScale = 0.8f;

    // Making a screen or loading a scene can stall a frame, which must not swallow the animation that follows.
    private const float LongestStep = 0.1f;

    private ScreenClip? _clip;
    private float _elapsed;
    private float _alphaAtStart;

    /// <summary>Raised when a clip has played to its end; not for one that another has replaced.</summary>
    public event Action<ScreenClip>? ClipEnded;

    public float ShowDuration { get; init; } = 0.25f;

    public float HideDuration { get; init; } = 0.15f;

    /// <summary>A part that springs in and shrinks away while the whole fades.</summary>
    public Transform? Springs { get; init; }

    private OpacityGroup Group => field ??= FindOrAdd<OpacityGroup>();

    /// <summary>Starts a clip and shows its first frame at once. A clip that is already playing goes on.</summary>
    public void Play(ScreenClip clip)
    {
        if (_clip != clip)
        {
            (_clip, _elapsed, _alphaAtStart) = (clip, 0, Group.Alpha);
            Pose(clip, 0);
        }
    }

    protected override void OnFrame()
    {
        if (_clip is not { } clip)
        {
            return;
        }

        _elapsed += MathF.Min(Clock.RealDelta, LongestStep);
        var duration = clip == ScreenClip.Show ? ShowDuration : HideDuration;
        Pose(clip, _elapsed < duration ? _elapsed / duration : 1);
        if (_elapsed >= duration)
        {
            _clip = null;
            ClipEnded?.Invoke(clip);
        }
    }

    private void Pose(ScreenClip clip, float t)
    {
        var (alpha, size) = clip == ScreenClip.Show
            ? (Ease.OutCubic.At(t), Ease.OutBack.At(t))
            : (_alphaAtStart * (1 - Ease.InQuad.At(t)), 1 - Ease.InQuad.At(t) / 2);
        Group.Alpha = alpha;
        Springs?.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, size));
    }
}
