using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tillvale.Engine.Physics;

/// <summary>
/// A box with rounded edges, placed in the world. Without rounding it is a box, without a core a sphere, and with an
/// upright line for a core a capsule, so one set of formulas serves every shape.
/// </summary>
/// <param name="Core">Half the size of the box inside the rounding.</param>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius)
    : ISupportMappable
{
    private const float Touching = 1e-4f;

    public Bounds Bounds
    {
        get
        {
            var reach = Bounds.Around(Vector3.Zero, Core * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Center, reach.Size + new Vector3(Radius * 2));
        }
    }

    public bool IsSphere => Core == Vector3.Zero;

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>How far the point is from the surface, below zero inside, and the shortest way out.</summary>
    public float Distance(Vector3 point, out Vector3 normal)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(point - Center);
        var beyond = Vector3.Abs(local) - Core;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        var distance = outside.Length();
        if (distance > 0)
        {
            normal = outside / distance;
        }
        else
        {
            distance = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
            normal = distance == beyond.X ? Vector3.UnitX : distance == beyond.Y ? Vector3.UnitY : Vector3.UnitZ;
        }

        normal = Rotation.Rotate(Vector3.CopySign(normal, local));
        return distance - Radius;
    }

    /// <summary>Where a ray from outside first meets the surface.</summary>
    public bool Cast(in Ray ray, float reach, out float distance, out Vector3 normal)
    {
        distance = 0;
        var gap = Distance(ray.Origin, out normal);
        if (gap < 0)
        {
            return false;
        }

        // All of a convex shape lies behind its nearest tangent plane, so the ray can leap from plane to plane.
        while (Vector3.Dot(normal, ray.Direction) is var approach and < 0)
        {
            var before = distance;
            distance -= gap / approach;
            if (distance > reach)
            {
                return false;
            }

            gap = Distance(ray.At(distance), out var next);
            if (gap < Touching || distance == before)
            {
                return true;
            }

            normal = next;
        }

        return false;
    }

    public bool Overlaps(in Solid other) => other.IsSphere
        ? Distance(other.Center, out _) <= other.Radius
        : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>Where another solid is pressed into this one; the normal points out of this one.</summary>
    public bool Touches(in Solid other, out ContactPoint contact)
    {
        var touches = NarrowPhase.MprEpa(
            this, other, Rotation, other.Rotation, Center, other.Center, out var point, out _, out var normal,
            out var depth);
        contact = new ContactPoint(point, normal, depth);
        return touches && contact.Normal != Vector3.Zero;
    }

    /// <summary>
    /// Spreads points evenly through the core, corners included, and returns the part of the buffer used.
    /// </summary>
    public Span<Vector3> Lattice(float spacing, Span<Vector3> buffer)
    {
        var mostGaps = MathF.Floor(MathF.Cbrt(buffer.Length) + 0.01f) - 1;
        var gaps = Vector3.Min(
            Vector3.Round(Core * 2 / spacing, MidpointRounding.ToPositiveInfinity), new Vector3(mostGaps));
        var stride = Core * 2 / Vector3.Max(gaps, Vector3.One);
        var count = 0;
        for (var y = 0; y <= gaps.Y; y++)
        {
            for (var z = 0; z <= gaps.Z; z++)
            {
                for (var x = 0; x <= gaps.X; x++)
                {
                    buffer[count++] = Center + Rotation.Rotate(new Vector3(x, y, z) * stride - Core);
                }
            }
        }

        return buffer[..count];
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Core, direction) + (Vector3)JVector.NormalizeSafe(direction) * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
