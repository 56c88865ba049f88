namespace Tillvale.Gameplay;

/// <summary>Lets an animal stroll and rest in turn, inside its pen and clear of its pen mates.</summary>
public sealed class AnimalMover : Component
{
    private const float ShortestPhase = 0.2f;

    // Room left round the body, in metres, for poses between those rehearsed.
    private const float Room = 0.03f;

    // The slowest of an animal's motions, its grazing, goes through all its poses in this many seconds.
    private const float RehearsedSeconds = 16;
    private const int RehearsedMoments = 64;

    // How many seconds before it grows into its next look an animal makes room for it.
    private const float Foresight = 3;

    // The room, in metres, that an animal walks no nearer to a mate than, so that it has room to turn where it stands.
    private const float Berth = 0.15f;

    // How fast, in metres a second, an animal edges out of another that it stands inside.
    private const float EdgingSpeed = 0.5f;

    // The bends, in degrees, by which a way blocked by a pen mate is tried again.
    private static readonly float[] Bends = [0, 30, -30, 60, -60, 90, -90, 120, -120];

    private List<MeshRenderer> _parts = [];
    private Growable? _growth;
    private readonly Dictionary<Transform, Bounds> _reaches = [];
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
    private float _turnSense;
    private bool _turnsLongWay;
    private bool _roundLitter;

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
    /// What the farmer bumps into: a box at the animal's own place round its drawn body in every pose, and round the
    /// look that it is about to grow into, so that a farmer beside it is eased aside before the grown body reaches him;
    /// at least <see cref="BodyHeight"/> high.
    /// </summary>
    public BoxCollider? Body { get; init; }

    /// <summary>How high, at the least, what the farmer bumps into stands: a back is no place for him to land on.</summary>
    public float BodyHeight { get; init; }

    /// <summary>The layers of those who walk among the animals, whom an animal keeps clear of as it does its mates.</summary>
    public LayerMask Walkers { get; init; }

    /// <summary>The ground under the animal's drawn body, with a little room round it, as it was measured last.</summary>
    public Footprint Ground { get; private set; }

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
        _parts = FindAllInChildren<MeshRenderer>(includeInactive: true);
        _growth = Find<Growable>();
    }

    protected override void OnEnabled()
    {
        _enclosure?.RegisterMover(this);
        Measure();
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

        // A grown animal takes its new look where it stands, and eases out of any mate that the new body reaches into.
        Measure();
        _area.LookRound(Walkers);
        EdgeOut(_area);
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

        // A way that leads into a pen mate's body is bent round it; hemmed in, the animal waits, and looks for another.
        var stride = MoveSpeed * Clock.Delta;
        if (_moveDir == Vector3.Zero || FreeWay(area, stride) is not { } way)
        {
            AimAt(area.PickTarget(TargetRecenterBias));
            SetMoving(false);
            return;
        }

        // A long body swings its ends wide as it turns: it turns only where the turned body stays clear of its mates,
        // else walks on as it faces until it has room to turn; hemmed in at both, it turns where it stands if it has
        // room for that, or backs away from what it faces, and otherwise waits and looks for another way. It never steps
        // across the way it faces.
        _moveDir = way;
        var turned = Turned();
        var next = Position + turned.Rotate(Vector3.Forward) * stride;
        var onward = Position + Transform.Forward * stride;
        if (IsClear(area, Moved(next, turned)))
        {
            Transform.Rotation = turned;
        }
        else if (area.Contains(onward) && IsClear(area, Moved(onward, Transform.Rotation)))
        {
            next = onward;
        }
        else
        {
            Shuffle(area, turned, Position - Transform.Forward * MathF.Min(stride, EdgingSpeed * Clock.Delta));
            return;
        }

        if (!area.Contains(next))
        {
            AimAt(area.Center);
            VeerFromNeighbors(area);
            return;
        }

        Transform.Position = next with { Y = _yLevel };
        Measure();
        SetMoving(_stateTimer > 0);
        if (_stateTimer <= 0)
        {
            (_state, _stateTimer) = (MoveState.Idle, _idleDuration);
            DrawCycle();
        }
    }

    // A step of the turn towards the way the animal wants. A turn once begun keeps its sense, the short way round or,
    // once that was barred where it stood, the long way, until the animal faces that way, so that it never swings to
    // and fro while the way it wants wavers behind it.
    private Quaternion Turned()
    {
        var (step, facing) = (TurnSpeedDeg * Clock.Delta, Rotations.Facing(_moveDir));
        if (Transform.Rotation.AngleTo(facing) <= step)
        {
            (_turnSense, _turnsLongWay) = (0, false);
            return facing;
        }

        _turnSense = _turnSense != 0 ? _turnSense : SenseTowards(facing, step);
        return Rotations.Euler(0, _turnSense * step) * Transform.Rotation;
    }

    // +1 or -1, as a yaw of that sign turns the animal nearer to facing some way.
    private float SenseTowards(Quaternion facing, float step)
    {
        var (wanted, byPlus) = (facing.Rotate(Vector3.Forward), Rotations.Euler(0, step) * Transform.Rotation);
        return Vector3.Dot(byPlus.Rotate(Vector3.Forward), wanted) > Vector3.Dot(Transform.Forward, wanted) ? 1 : -1;
    }

    // Turns where the animal stands if the turned body at most brushes its mates, the long way round if the short way
    // is barred, or else backs a little way if that is clear; hemmed in at all three, it waits and looks for another way.
    private void Shuffle(WanderArea area, Quaternion turned, Vector3 back)
    {
        var rotation = Transform.Rotation;
        if (!_turnsLongWay && turned != rotation && area.IsCrowded(Moved(Position, turned), brush: Room))
        {
            (_turnSense, _turnsLongWay) = (-_turnSense, true);
            turned = Rotations.Euler(0, _turnSense * TurnSpeedDeg * Clock.Delta) * rotation;
        }

        if (turned != rotation && !area.IsCrowded(Moved(Position, turned), brush: Room))
        {
            Transform.Rotation = turned;
        }
        else if (area.Contains(back) && !area.IsCrowded(Moved(back, rotation), brush: Room))
        {
            Transform.Position = back with { Y = _yLevel };
        }
        else
        {
            (_turnSense, _turnsLongWay) = (0, false);
            AimAt(area.PickTarget(TargetRecenterBias));
            SetMoving(false);
            return;
        }

        Measure();
        SetMoving(true);
    }

    // The wanted direction, or the nearest to it bent either way, in which a step takes the body neither further into
    // its pen mates nor out of the pen: round what the animals have left where it can, and over it where that hems it in.
    private Vector3? FreeWay(WanderArea area, float stride)
    {
        foreach (var roundLitter in (ReadOnlySpan<bool>)[true, false])
        {
            _roundLitter = roundLitter;
            foreach (var degrees in Bends)
            {
                var way = Rotations.Euler(0, degrees).Rotate(_moveDir);
                var next = Position + way * stride;
                if (IsClear(area, Moved(next, Transform.Rotation)) && (degrees == 0 || area.Contains(next)))
                {
                    return way;
                }
            }
        }

        return null;
    }

    // Whether a step onto some ground keeps the animal its berth from its mates and, while it goes round them, takes it
    // no further onto what the animals have left, so that it walks round an egg or a churn rather than through it.
    private bool IsClear(WanderArea area, Footprint there) =>
        !area.IsCrowded(there, Berth) && !(_roundLitter && area.IsLittered(there));

    // An animal that stands inside another, as one that is growing may, edges out of it by the way that frees it most,
    // all told, even if that brushes a third; bodies that only brush, with no more than the room round them, stay put.
    private void EdgeOut(WanderArea area)
    {
        var away = area.OutOfMates(Room);
        var next = Position + away.Normalized() * MathF.Min(away.Length(), EdgingSpeed * Clock.Delta);
        if (away != Vector3.Zero && area.Contains(next) && area.Crowding(Moved(next, Transform.Rotation)) < area.Crowding(Ground))
        {
            Transform.Position = next with { Y = _yLevel };
            Measure();
        }
    }

    // The ground under the body, moved with it to a point and turned to face a new way.
    private Footprint Moved(Vector3 point, Quaternion facing)
    {
        var turn = facing * Quaternion.Conjugate(Transform.Rotation);
        var middle = point + turn.Rotate(new Vector3(Ground.Center.X - Position.X, 0, Ground.Center.Y - Position.Z));
        var along = turn.Rotate(new Vector3(Ground.Along.X, 0, Ground.Along.Y));
        return Ground with
        {
            Center = new Vector2(middle.X, middle.Z),
            Along = Vector2.Normalize(new Vector2(along.X, along.Z)),
        };
    }

    /// <summary>
    /// Takes the animal's place, and the ground under its body: all that its drawn body reaches in any pose of its present
    /// look, so that a head that goes down to graze or a leg that swings is counted before it reaches a mate, and for the
    /// last seconds before it grows into its next look, that look's too, so that it has eased out of a mate by then.
    /// </summary>
    internal void Measure()
    {
        Position = Transform.Position;
        Matrix4x4.Invert(Transform.ToWorld, out var toAnimal);
        var look = _growth?.Shown ?? Transform;
        var body = Reach(look).Transformed(look.ToWorld * toAnimal);
        if (_growth?.Upcoming(Foresight) is { } next)
        {
            var grown = Reach(next).Transformed(next.ToWorld * toAnimal);
            body = body.Including(grown);
        }

        var ground = Footprint.Of(body, Transform.ToWorld);
        Ground = ground with { Half = ground.Half + new Vector2(Room) };
        var bump = body.Including(body.Max with { Y = MathF.Max(body.Max.Y, BodyHeight) });
        if (Body is { } solid && (solid.Center != bump.Center || solid.Size != bump.Size))
        {
            (solid.Center, solid.Size) = (bump.Center, bump.Size);
        }
    }

    // What a look reaches, rehearsed once for each look of this animal: each measures its own, so that what one animal
    // shows, as a mutation, never changes the room that another of its kind keeps.
    private Bounds Reach(Transform look)
    {
        if (!_reaches.TryGetValue(look, out var reach))
        {
            reach = Rehearsed(look);
            _reaches[look] = reach;
        }

        return reach;
    }

    // The box, in the look's own space, round every pose that its body takes as it feeds and walks.
    private Bounds Rehearsed(Transform look)
    {
        Matrix4x4.Invert(look.ToWorld, out var toLook);
        Bounds? reach = null;
        void Include()
        {
            foreach (var part in _parts)
            {
                if (part.Owner.IsActive && part.Transform.IsWithin(look))
                {
                    var box = part.Mesh.BoundsUnder(part.Transform.ToWorld * toLook);
                    reach = reach?.Including(box) ?? box;
                }
            }
        }

        if (_anim?.Animator is { } animator)
        {
            animator.Rehearse(RehearsedSeconds, RehearsedMoments, Include);
        }

        Include();
        return reach ?? new Bounds(Vector3.Zero, Vector3.Zero);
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
