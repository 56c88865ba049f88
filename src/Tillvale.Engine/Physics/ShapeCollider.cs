/*
 * Answers distance, ray, overlap and contact queries from one world-space solid, which is rebuilt
 * on demand when the transform's version differs from the one it was built at. Derived shapes
 * supply only their scaled size through Measure, and pass changed measures through Reshape.
 */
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
            // Null equals no version, so the first read and the first after Reshape both measure.
            if (_placedAt != transform.Version)
            {
                _placedAt = transform.Version;
                // A mirrored object with a scale of -2 measures as 2, which keeps the core's half
                // sizes from turning negative.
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
        // Forgotten before Changed is called, so bounds read from then on have the new size.
        _placedAt = null;
        Changed();
    }
}
