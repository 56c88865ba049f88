namespace Tillvale.Engine.Physics;

/// <summary>Asks what is where. Every probe finds triggers too, and none allocates.</summary>
public static class Probe
{
    /// <summary>The first collider along a ray, other than the character and any that the ray starts inside.</summary>
    public static bool Ray(Ray ray, float maxDistance, LayerMask layers, out RayHit hit) =>
        Ray(ray, maxDistance, layers, null, out hit);

    /// <summary>The first solid collider along a ray, which hides what lies beyond it: triggers are seen through.</summary>
    public static bool Sight(Ray ray, float maxDistance, LayerMask layers, out RayHit hit) =>
        Ray(ray, maxDistance, layers, null, out hit, isTriggerPassed: true);

    /// <summary>
    /// Fills the buffer with the nearest colliders that a sphere overlaps, nearest first, and counts them.
    /// </summary>
    public static int Sphere(Vector3 center, float radius, LayerMask layers, Span<Collider> buffer) =>
        Overlap(Solid.Sphere(center, radius), layers, buffer);

    /// <summary>
    /// Fills the buffer with the nearest colliders that a box overlaps, nearest first, and counts them.
    /// </summary>
    public static int Box(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask layers, Span<Collider> buffer) =>
        Overlap(new Solid(center, rotation, halfExtents, 0), layers, buffer);

    /// <summary>Whether a sphere overlaps any collider.</summary>
    public static bool AnyInSphere(Vector3 center, float radius, LayerMask layers)
    {
        Collider nearest = null!;
        return Sphere(center, radius, layers, new Span<Collider>(ref nearest)) > 0;
    }

    /// <summary>Whether a sphere carried straight from one point to another overlaps any collider on the way.</summary>
    public static bool AnyAlong(Vector3 from, Vector3 to, float radius, LayerMask layers)
    {
        var (way, nearest) = (to - from, (Collider)null!);
        var swept = new Solid((from + to) / 2, Rotations.Facing(way), Vector3.Forward * (way.Length() / 2), radius);
        return Overlap(swept, layers, new Span<Collider>(ref nearest)) > 0;
    }

    /// <summary>For a body that feels its way, only what is solid and not a part of it.</summary>
    internal static bool Ray(
        Ray ray, float maxDistance, LayerMask layers, RigidBody? feeler, out RayHit hit, bool isTriggerPassed = false)
    {
        hit = default;
        var isHit = false;
        foreach (var collider in ColliderTree.Current.Along(ray, layers))
        {
            var isPassed = collider is CharacterBody
                || ((feeler is not null || isTriggerPassed) && collider.IsTrigger)
                || (feeler is not null && collider.Body == feeler);
            if (!isPassed && collider.Cast(ray, maxDistance, out var distance, out var normal))
            {
                hit = new RayHit(collider, ray.At(distance), normal, distance);
                maxDistance = distance;
                isHit = true;
            }
        }

        return isHit;
    }

    private static int Overlap(in Solid solid, LayerMask layers, Span<Collider> buffer)
    {
        Span<float> distances = stackalloc float[buffer.Length];
        var count = 0;
        foreach (var collider in ColliderTree.Current.Near(solid.Bounds, layers))
        {
            var distance = collider.Distance(solid.Center, out _);
            var slot = count;
            while (slot > 0 && distances[slot - 1] > distance)
            {
                slot--;
            }

            if (slot < buffer.Length && collider.Overlaps(solid))
            {
                count = Math.Min(count + 1, buffer.Length);
                Insert(buffer[slot..count], collider);
                Insert(distances[slot..count], distance);
            }
        }

        return count;
    }

    private static void Insert<T>(Span<T> items, T first)
    {
        items[..^1].CopyTo(items[1..]);
        items[0] = first;
    }
}
