namespace Tillvale.Engine.Physics;

/// <summary>
/// The space an object takes up. It follows the object's transform, and belongs to the object's layer.
/// </summary>
public abstract class Collider : Component
{
    private ColliderTree.Leaf? _leaf;

    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing, but probes find it and it notices the character.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers that do not stop this collider when it moves.</summary>
    public LayerMask PassesThrough { get; init; }

    /// <summary>The box around the collider, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The same in every run that makes the same colliders in the same order.</summary>
    internal ulong Id { get; private set; }

    /// <summary>The rigid body that carries this collider, if one does.</summary>
    internal RigidBody? Body { get; set; }

    /// <summary>The point itself when it is inside the collider, else the nearest point of the surface.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Distance(point, out var normal) is var distance and > 0 ? point - normal * distance : point;

    /// <summary>How far the point is from the surface, below zero inside, and the shortest way out.</summary>
    internal abstract float Distance(Vector3 point, out Vector3 normal);

    /// <summary>Where a ray from outside first meets the surface.</summary>
    internal abstract bool Cast(in Ray ray, float reach, out float distance, out Vector3 normal);

    internal abstract bool Overlaps(in Solid solid);

    /// <summary>Adds the points at which the solid is pressed into this collider.</summary>
    internal abstract void AddContacts(in Solid solid, List<ContactPoint> contacts);

    internal bool Stops(Collider mover) => !IsTrigger
        && mover != this
        && !mover.PassesThrough.Contains(Owner.Layer)
        && !PassesThrough.Contains(mover.Owner.Layer);

    protected override void OnCreated() => Id = Simulation.Current.NextId();

    protected override void OnEnabled()
    {
        _leaf = ColliderTree.Current.Add(this);
        Transform.Moved += Changed;
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= Changed;
        _leaf?.Remove();
        _leaf = null;
    }

    /// <summary>Notes that the collider has a new place or shape.</summary>
    private protected void Changed() => _leaf?.MarkMoved();
}
