namespace Tillvale.Harness;

/// <summary>
/// What the loader's driver takes in from the picture: where the loader's wheels are drawn, which way the loader
/// points on the screen, and where the quarry's landmarks appear, which a regular knows by heart. Lengths are told in
/// the loader's length from axle to axle as drawn, the one measure that the picture itself gives.
/// </summary>
public sealed class LoaderSight
{
    // The wheels' hubs stand about this high; a landmark on the ground is judged level with them.
    private const float HubHeight = 0.75f;

    // A point nearer to the lens than this, or behind it, lies below the foot of the picture.
    private const float NearestSeen = 0.5f;

    // Of a landmark that lies behind the lens, only the side it lies to can be told.
    private const float BehindSlant = 0.3f;

    private readonly (Transform[] Front, Transform[] Back) _wheels = WheelsAsDrawn();

    /// <summary>The middle of the front wheels as drawn.</summary>
    public Vector2 Front => Middle(_wheels.Front);

    /// <summary>The middle of the back wheels as drawn.</summary>
    public Vector2 Back => Middle(_wheels.Back);

    /// <summary>The loader's length from axle to axle, in pixels.</summary>
    private float Length => MathF.Max(Vector2.Distance(Front, Back), 1);

    private static Camera View => Camera.Main!;

    private static Area Picture => new(Vector2.Zero, Display.Size);

    /// <summary>
    /// Where a landmark appears; one out of the picture is taken where the line from the loader's front to it leaves
    /// the picture, which is as much as the eye can tell of it.
    /// </summary>
    public Vector2 Where(Vector3 landmark)
    {
        var front = Front;
        var seen = View.WorldToScreen(landmark + Vector3.Up * HubHeight);
        var point = seen.Z > NearestSeen
            ? seen.AsVector2()

            // Behind the lens the picture's left and right change places.
            : front + new Vector2(MathF.Sign(Display.Size.X / 2 - seen.X) * BehindSlant, -1) * Display.Size.Y;
        return Picture.Contains(point) ? point : front + (point - front) * ShareInside(front, point);
    }

    /// <summary>How many degrees to the right of the way the loader points a landmark appears; to its left, fewer than 0.</summary>
    public float Bearing(Vector3 landmark)
    {
        var (front, heading) = (Front, Front - Back);
        var towards = Where(landmark) - front;
        var right = new Vector2(heading.Y, -heading.X);
        return float.RadiansToDegrees(MathF.Atan2(Vector2.Dot(towards, right), Vector2.Dot(towards, heading)));
    }

    /// <summary>How many of the loader's lengths a landmark appears from the loader's front.</summary>
    public float Lengths(Vector3 landmark) => Vector2.Distance(Where(landmark), Front) / Length;

    /// <summary>
    /// Whether the loader's front appears straight below a thing across the picture, within a part of the thing's
    /// width as drawn: the camera looks north from due south of the loader, so that it is then due south of the thing.
    /// </summary>
    public bool IsBelow(Vector3 middle, float width, float within)
    {
        var (left, right) = (Where(middle - Vector3.Right * width / 2), Where(middle + Vector3.Right * width / 2));
        return MathF.Abs(Front.X - (left.X + right.X) / 2) < within * MathF.Abs(right.X - left.X) && left.Y > Front.Y;
    }

    /// <summary>The spot of the floor that appears under the loader's front wheels, the floor taken as level.</summary>
    public Vector3 FloorAtFront()
    {
        var ray = View.RayThrough(Front);
        return ray.At(ray.Direction.Y < 0 ? -ray.Origin.Y / ray.Direction.Y : 0);
    }

    /// <summary>How many of the loader's lengths the floor has slid past its front wheels since a spot of it was there.</summary>
    public float Slid(Vector3 spot) => Vector2.Distance(View.WorldToScreen(spot).AsVector2(), Front) / Length;

    private static (Transform[] Front, Transform[] Back) WheelsAsDrawn()
    {
        var wheels = World.Find<VehicleController>()!.Wheels;
        return ([.. wheels.Where(wheel => wheel.Steers > 0).Select(wheel => wheel.Model)],
            [.. wheels.Where(wheel => wheel.Steers < 0).Select(wheel => wheel.Model)]);
    }

    private static Vector2 Middle(Transform[] wheels) =>
        wheels.Select(wheel => View.WorldToScreen(wheel.Position).AsVector2()).Aggregate(Vector2.Add) / wheels.Length;

    /// <summary>The share of the way from a point in the picture to one outside it that lies in the picture.</summary>
    private static float ShareInside(Vector2 from, Vector2 to)
    {
        var share = 1f;
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, end, size) = (from[axis], to[axis], Display.Size[axis]);
            share = end switch
            {
                < 0 => MathF.Min(share, start / (start - end)),
                _ when end > size => MathF.Min(share, (size - start) / (end - start)),
                _ => share,
            };
        }

        return MathF.Max(share, 0);
    }
}
