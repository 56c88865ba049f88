namespace Tillvale.Engine.Physics;

/// <summary>A collider of a simple shape, measured in its object's own space.</summary>
public abstract class ShapeCollider : Collider
{
    private Solid _solid;
    private int? _placedAt;

    private protected ShapeCollider()
    {
    }

    /// <summary>The middle of the shape.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public sealed override Bounds Bounds => Solid.Bounds;

    internal ref readonly Solid Solid
    {
        get
        {
            var transform = Transform;
            if (_placedAt != transform.Version)
            {
                _placedAt = transform.Version;
                var (core, radius) = Measure(Vector3.Abs(transform.Scale));
                _solid = new Solid(transform.PointToWorld(Center), transform.Rotation, core, radius);
            }

            return ref _solid;
        }
    }

    internal sealed override float Distance(Vector3 point, out Vector3 normal) => Solid.Distance(point, out normal);

    internal sealed override bool Cast(in Ray ray, float reach, out float distance, out Vector3 normal) =>
        Solid.Cast(ray, reach, out distance, out normal);

    internal sealed override bool Overlaps(in Solid solid) => Solid.Overlaps(solid);

    internal sealed override void AddContacts(in Solid solid, List<ContactPoint> contacts)
    {
        if (Solid.Touches(solid, out var contact))
        {
            contacts.Add(contact);
        }
    }

    private protected abstract (Vector3 Core, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        _placedAt = null;
        Changed();
    }
}

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : ShapeCollider
{
    /// <summary>The full length of each side.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ShapeCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A cylinder with round ends, along its object's y axis.</summary>
public class CapsuleCollider : ShapeCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected sealed override (Vector3 Core, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
