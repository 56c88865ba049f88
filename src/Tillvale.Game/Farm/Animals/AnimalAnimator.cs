namespace Tillvale.Gameplay;

/// <summary>Tells an animal's model whether it is walking.</summary>
public sealed class AnimalAnimator : Component
{
    private ModelAnimator? _animator;
    private int _moveHash;

    /// <summary>The first one on the object or below it, unless authored.</summary>
    public ModelAnimator? Animator { get => _animator; init => _animator = value; }

    public string SpeedParam { get; init; } = "Speed";

    public string MoveParam { get; init; } = "Move";

    /// <summary>The gait has one pace, so the speed is not passed on.</summary>
    public void SetMoving(bool moving, float speed)
    {
        if (_moveHash != 0)
        {
            _animator?.SetFlag(_moveHash, moving);
        }
    }

    protected override void OnCreated()
    {
        _animator ??= FindInChildren<ModelAnimator>(includeInactive: true);
        _moveHash = ModelAnimator.Hash(MoveParam);
    }
}
