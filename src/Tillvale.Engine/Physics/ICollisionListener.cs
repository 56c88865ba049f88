namespace Tillvale.Engine.Physics;

/// <summary>A component that hears what the rigid body on its object runs into.</summary>
public interface ICollisionListener
{
    /// <summary>The body has begun to touch a collider.</summary>
    void OnCollisionEnter(Collision collision);
}

/// <summary>A rigid body's meeting with one collider.</summary>
public readonly ref struct Collision(Collider other, ReadOnlySpan<ContactPoint> contacts)
{
    /// <summary>What the body touches.</summary>
    public Collider Other { get; } = other;

    /// <summary>Where it touches it.</summary>
    public ReadOnlySpan<ContactPoint> Contacts { get; } = contacts;
}

/// <summary>A point on a touched surface, the way out of that surface, and how deep it is pressed in.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Depth);
