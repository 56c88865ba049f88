namespace Tillvale.Gameplay;

/// <summary>Lets an animal stroll and rest in turn, inside its pen and clear of its pen mates.</summary>
public sealed class AnimalMover : Component
{
    private const float ShortestPhase = 0.2f;

    private WanderArea? _area;
    private Pen? _enclosure;
    private AnimalAnimator? _anim;
    private Vector3? _target;
    private Vector3 _moveDir;
    private MoveState _state;
    private float _yLevel;
    private float _stateTimer;
    private float _idleDuration;
    private float _moveDuration;

    /// <summary>The two phases of wandering.</summary>
    public enum MoveState
    {
        Idle = 0,
        Move = 1,
    }

    public float MoveSpeed { get; init; } = 1.2f;

    public float TurnSpeedDeg { get; init; } = 180;

    public float ArriveDistance { get; init; } = 0.25f;

    public float RepathInterval { get; init; } = 3;

    /// <summary>How far targets are pulled towards the middle of the pen, from 0 to 1.</summary>
    public float TargetRecenterBias { get; init; } = 0.35f;

    public float SeparationWeight { get; init; } = 1;

    public float ForwardBias { get; init; } = 0.6f;

    /// <summary>The least and the most seconds that a stroll and a rest take together.</summary>
    public Vector2 CycleDurationRange { get; init; } = new(4, 10);

    public float IdleShareMin { get; init; } = 0.6f;

    public float IdleShareMax { get; init; } = 0.8f;

    public float CurrentSpeed { get; private set; }

    /// <summary>
    /// Where the animal last stood, kept here because every walking pen mate asks for it every frame.
    /// </summary>
    internal Vector3 Position { get; private set; }

    public static float DistanceXZ(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    protected override void OnCreated()
    {
        _enclosure = FindInParents<Pen>();
        _area = _enclosure?.AreaCollider is { } collider ? new WanderArea(_enclosure, collider, this) : null;
        _yLevel = Transform.Position.Y;
        _anim = FindInChildren<AnimalAnimator>();
    }

    protected override void OnEnabled()
    {
        _enclosure?.RegisterMover(this);
        Position = Transform.Position;
        (_target, _moveDir, _state) = (null, Transform.Forward, MoveState.Idle);
        DrawCycle();
        SetMoving(false);
    }

    protected override void OnDisabled() => _enclosure?.UnregisterMover(this);

    protected override void OnFrame()
    {
        if (_area is null)
        {
            return;
        }

        Position = Transform.Position;
        _stateTimer -= Clock.Delta;
        if (_state == MoveState.Move)
        {
            Stroll(_area);
        }
        else if (_stateTimer <= 0)
        {
            (_state, _stateTimer) = (MoveState.Move, _moveDuration);
            AimAt(_target ?? _area.PickTarget(TargetRecenterBias));
        }
    }

    private void Stroll(WanderArea area)
    {
        if (_target is not { } target || DistanceXZ(Position, target) <= ArriveDistance)
        {
            AimAt(area.PickTarget(TargetRecenterBias));
        }

        VeerFromNeighbors(area);
        if (_moveDir == Vector3.Zero)
        {
            SetMoving(false);
            return;
        }

        Transform.Rotation = Transform.Rotation.TurnedTowards(Rotations.Facing(_moveDir), TurnSpeedDeg * Clock.Delta);
        var next = Position + Transform.Forward * (MoveSpeed * Clock.Delta);
        if (!area.Contains(next))
        {
            AimAt(area.Center);
            VeerFromNeighbors(area);
            return;
        }

        Transform.Position = Position = next with { Y = _yLevel };
        SetMoving(_stateTimer > 0);
        if (_stateTimer <= 0)
        {
            (_state, _stateTimer) = (MoveState.Idle, _idleDuration);
            DrawCycle();
        }
    }

    private void AimAt(Vector3 target)
    {
        _target = target;
        var way = (target - Position).Flat();
        _moveDir = way.LengthSquared() > 0.0001f ? way.Normalized() : Transform.Forward;
    }

    private void VeerFromNeighbors(WanderArea area) =>
        _moveDir = (_moveDir + area.AwayFromNeighbors() * SeparationWeight).Normalized();

    private void DrawCycle()
    {
        var total = Dice.Between(CycleDurationRange.X, CycleDurationRange.Y);
        _idleDuration = MathF.Max(ShortestPhase, total * Dice.Between(IdleShareMin, IdleShareMax));
        _moveDuration = MathF.Max(ShortestPhase, total - _idleDuration);
    }

    private void SetMoving(bool isMoving)
    {
        CurrentSpeed = isMoving ? MoveSpeed : 0;
        _anim?.SetMoving(isMoving, CurrentSpeed);
    }
}
