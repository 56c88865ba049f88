namespace Tillvale.Engine.Physics;

/// <summary>An upright capsule that goes where it is told, sliding along walls and stepping onto low ledges.</summary>
public sealed class CharacterBody : CapsuleCollider
{
    private readonly CharacterMover _mover = new();
    private readonly TriggerVisits _visits = new();

    /// <summary>The highest ledge the character walks onto; less than its radius.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>The steepest ground the character stands on, in degrees.</summary>
    public float SlopeLimit { get; init; } = 45;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Whether the last move touched something overhead.</summary>
    public bool HitAbove { get; private set; }

    /// <summary>How fast the last move really went, over its frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Moves the object by as much of the motion as the world allows. Gravity is the caller's to add.
    /// </summary>
    public void Move(Vector3 motion)
    {
        (var moved, IsGrounded, HitAbove) = _mover.Move(this, motion);
        Transform.Position += moved;
        Velocity = Clock.Delta > 0 ? moved / Clock.Delta : Vector3.Zero;
    }

    protected override void OnPhysicsStep() => _visits.Update(this);
}
