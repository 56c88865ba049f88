namespace Tillvale.Engine.Physics;

/// <summary>Ground that collides by its distance field itself, so that reshaping it rebuilds nothing.</summary>
public sealed class FieldCollider : Collider
{
    private const float SlopeSpan = 0.1f;
    private const float ShortestStride = 0.05f;
    private const float LongestStride = 1;
    private const int Refinements = 10;
    private const float OverlapSpacing = 0.4f;
    private const float ContactSpacing = 1.2f;
    private const int MostSamples = 5 * 5 * 5;

    /// <summary>The ground's shape, in the world's own space.</summary>
    public required IDistanceField Field { get; init; }

    public override Bounds Bounds => Field.Bounds;

    /// <summary>Tells the bodies that rest in a region that the ground there has changed.</summary>
    public void NotifyChanged(Bounds region)
    {
        foreach (var collider in ColliderTree.Current.Near(region, LayerMask.All))
        {
            collider.Body?.Unsettle();
        }
    }

    internal override float Distance(Vector3 point, out Vector3 normal)
    {
        var slope = new Vector3(Rise(Vector3.UnitX), Rise(Vector3.UnitY), Rise(Vector3.UnitZ)) / (2 * SlopeSpan);
        var steepness = slope.Length();

        // Far from its surface a field may level off, and then knows no better way out than up.
        var isLevel = steepness < 0.1f;
        normal = isLevel ? Vector3.Up : slope / steepness;
        return Field.Distance(point) / (isLevel ? 1 : steepness);

        float Rise(Vector3 axis) => Field.Distance(point + axis * SlopeSpan) - Field.Distance(point - axis * SlopeSpan);
    }

    internal override bool Cast(in Ray ray, float reach, out float distance, out Vector3 normal)
    {
        normal = default;
        (distance, var end) = Clip(ray, reach);
        var gap = distance <= end ? Field.Distance(ray.At(distance)) : 0;
        while (gap > 0 && distance < end)
        {
            var open = distance;
            distance = MathF.Min(distance + Math.Clamp(gap * 0.7f, ShortestStride, LongestStride), end);
            gap = Field.Distance(ray.At(distance));
            if (gap <= 0)
            {
                distance = SurfaceBetween(ray, open, distance);
                Distance(ray.At(distance), out normal);
                return true;
            }
        }

        return false;
    }

    internal override bool Overlaps(in Solid solid)
    {
        foreach (var point in solid.Lattice(OverlapSpacing, stackalloc Vector3[MostSamples]))
        {
            if (Reaches(point, solid.Radius))
            {
                return true;
            }
        }

        return false;
    }

    internal override void AddContacts(in Solid solid, List<ContactPoint> contacts)
    {
        foreach (var point in solid.Lattice(ContactSpacing, stackalloc Vector3[MostSamples]))
        {
            if (Reaches(point, solid.Radius))
            {
                var distance = Distance(point, out var normal);
                contacts.Add(new ContactPoint(point - normal * distance, normal, solid.Radius - distance));
            }
        }
    }

    // Only the field's sign is exact, so a ball is tested at its point that is nearest the ground.
    private bool Reaches(Vector3 center, float radius)
    {
        if (Field.Distance(center) <= 0)
        {
            return true;
        }

        if (radius == 0)
        {
            return false;
        }

        Distance(center, out var normal);
        return Field.Distance(center - normal * radius) <= 0;
    }

    /// <summary>
    /// The stretch of a ray that lies within the field's bounds; it ends before it starts if none does.
    /// </summary>
    private (float Start, float End) Clip(in Ray ray, float reach)
    {
        var (toMin, toMax) = ((Bounds.Min - ray.Origin) / ray.Direction, (Bounds.Max - ray.Origin) / ray.Direction);
        var start = Vector3.MaxNumber(Vector3.Min(toMin, toMax), Vector3.Zero);
        var end = Vector3.MinNumber(Vector3.Max(toMin, toMax), new Vector3(reach));
        return (MathF.Max(start.X, MathF.Max(start.Y, start.Z)), MathF.Min(end.X, MathF.Min(end.Y, end.Z)));
    }

    private float SurfaceBetween(in Ray ray, float open, float buried)
    {
        for (var i = 0; i < Refinements; i++)
        {
            var middle = (open + buried) / 2;
            (open, buried) = Field.Distance(ray.At(middle)) > 0 ? (middle, buried) : (open, middle);
        }

        return (open + buried) / 2;
    }
}
