using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tillvale.Engine.Physics;

/// <summary>Lets an object fall, slide and tumble, with the shape of the solid colliders on and below it.</summary>
public sealed class RigidBody : Component
{
    private readonly BodyContacts _contacts;
    private ShapeCollider[] _shapes = [];
    private SolverBody? _motion;
    private Pose _previous;
    private Pose _current;
    private Pose _shown;

    public RigidBody() => _contacts = new BodyContacts(this);

    /// <summary>The acceleration of a fall.</summary>
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>How strongly the body resists sliding; at 0 it does not.</summary>
    public float Friction
    {
        get;
        set
        {
            field = value;
            _motion?.Friction = value;
        }
    } = 0.6f;

    /// <summary>The point the body balances on, in metres from its object along the object's own axes.</summary>
    public Vector3 CenterOfMass { get; init; }

    /// <summary>In metres a second; zero while the body is not running.</summary>
    public Vector3 Velocity
    {
        get => _motion?.Velocity ?? default;
        set => _motion?.Velocity = value;
    }

    /// <summary>The axis of the body's spin, as long as its radians a second.</summary>
    public Vector3 Spin
    {
        get => _motion?.AngularVelocity ?? default;
        set => _motion?.AngularVelocity = value;
    }

    internal SolverBody Motion => _motion ?? throw new InvalidOperationException($"'{Owner}' is not running.");

    private Pose LocalPose => new(Transform.LocalPosition, Transform.LocalRotation);

    /// <summary>How fast the body's material at a point of the world is moving.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - (Vector3)Motion.Position);

    /// <summary>Gives the body a push, along the world's axes, that does not turn it.</summary>
    public void AddImpulse(Vector3 impulse) => _motion?.ApplyImpulse(impulse);

    /// <summary>Gives the body a push at a point of the world.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point) => _motion?.ApplyImpulse(impulse, point);

    /// <summary>Puts the body somewhere else, at rest.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        (Transform.Position, Transform.Rotation) = (position, rotation);
        (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);
        FollowTransform();
    }

    /// <summary>Wakes the body and makes it forget what it was resting on.</summary>
    internal void Unsettle()
    {
        _motion?.SetActivationState(true);
        _motion?.ClearContactCache();
    }

    internal void Show(float blend)
    {
        if (LocalPose != _shown)
        {
            FollowTransform();
        }

        Transform.Position = Vector3.Lerp(_previous.Position, _current.Position, blend);
        Transform.Rotation = Quaternion.Lerp(_previous.Rotation, _current.Rotation, blend);
        _shown = LocalPose;
    }

    internal void BeforeSolving()
    {
        if (Motion.IsActive)
        {
            _contacts.Find(_shapes);
        }
    }

    internal void AfterSolving()
    {
        Quaternion rotation = Motion.Orientation;
        _previous = _current;
        _current = new Pose((Vector3)Motion.Position - rotation.Rotate(CenterOfMass), rotation);
        _contacts.Announce();
    }

    protected override void OnEnabled()
    {
        _shapes = [.. FindAllInChildren<ShapeCollider>(includeInactive: true).Where(shape => !shape.IsTrigger)];
        Array.ForEach(_shapes, shape => shape.Body = this);
        _motion = Simulation.Current.Solver.CreateRigidBody();
        _motion.Friction = Friction;
        _motion.SetMassInertia(Inertia(), Mass);
        FollowTransform();
        Simulation.Current.Bodies.Add(this);
    }

    protected override void OnDisabled()
    {
        Simulation.Current.Bodies.Remove(this);
        Simulation.Current.Solver.Remove(Motion);
        Array.ForEach(_shapes, shape => shape.Body = null);
        _motion = null;
    }

    private void FollowTransform()
    {
        _previous = _current = new Pose(Transform.Position, Transform.Rotation);
        _shown = LocalPose;
        _motion?.Position = _current.Position + _current.Rotation.Rotate(CenterOfMass);
        _motion?.Orientation = _current.Rotation;
        Unsettle();
    }

    /// <summary>The body turns as would an even block the size of its first shape.</summary>
    private JSymmetricMatrix Inertia()
    {
        var size = _shapes is [var first, ..] ? (first.Solid.Core + new Vector3(first.Solid.Radius)) * 2 : Vector3.One;
        var squares = size * size * (Mass / 12);
        return new JSymmetricMatrix
        {
            M11 = squares.Y + squares.Z,
            M22 = squares.X + squares.Z,
            M33 = squares.X + squares.Y,
        };
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
