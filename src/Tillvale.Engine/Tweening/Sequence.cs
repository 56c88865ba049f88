namespace Tillvale.Engine;

/// <summary>Tweens played one after another, or side by side, as one.</summary>
public sealed class Sequence(SceneMember target) : Tween(target, duration: 0)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence Meanwhile(Tween tween) => Insert(_steps[^1].Start, tween);

    /// <summary>Does nothing for a while.</summary>
    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Show(float time, bool isOver)
    {
        foreach (var (start, tween) in _steps)
        {
            tween.Seek(isOver ? float.MaxValue : time - start);
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.Adopt();
        _steps.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalTime);
        return this;
    }
}
