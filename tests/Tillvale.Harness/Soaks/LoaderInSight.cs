namespace Tillvale.Harness;

/// <summary>
/// How much of the loader an outside camera shows: points through the machine, from its foot to its roof, side to side
/// and from the bucket to the back, each in the picture and with nothing drawn between it and the lens.
/// </summary>
public static class LoaderInSight
{
    /// <summary>
    /// A part of the machine this near to something solid that is not the ground, as the bucket in the hopper's mouth,
    /// may be hidden by it from anywhere; and this near to the ground, as the bucket in a mound, by the ground.
    /// </summary>
    public const float Pressed = 0.6f;

    public const float PressedToGround = 0.5f;

    // Stones and tufts no taller than this hide no more of the machine than the foot of a tyre, as grass does.
    private const float LowestHider = 1;

    // In the loader's own space.
    private static readonly Vector3[] Body =
        [.. from x in (float[])[-1, -0.5f, 0, 0.5f, 1] from y in (float[])[0.8f, 1.8f, 3]
            from z in (float[])[-3.2f, -1.6f, 0, 1.8f, 3.6f] select new Vector3(x, y, z)];

    /// <summary>What is drawn that is no part of the loader and could hide it from a camera.</summary>
    public static MeshRenderer[] Drawn(Transform loader, IEnumerable<MeshRenderer>? shown = null) =>
        [.. (shown ?? World.FindAll<MeshRenderer>())
            .Where(part => part.Enabled && part.IsActiveInScene && !part.Transform.IsWithin(loader)
                && part.Material.Tint.A >= 1 && part.Bounds.Size.Y > LowestHider)];

    /// <summary>
    /// The shares of the points the camera should show that something drawn hides and that lie out of the picture, and
    /// the first thing that hides one.
    /// </summary>
    public static (float Hidden, float Out, string? Hider) Look(Camera camera, Transform loader, IReadOnlyList<MeshRenderer> drawn)
    {
        var (shown, hidden, outside, hider) = (0, 0, 0, (string?)null);
        var from = camera.Transform.Position;
        foreach (var point in Body.Select(loader.PointToWorld).Where(point => !IsPressed(point)))
        {
            shown++;
            var seen = camera.WorldToScreen(point);
            if (seen.Z <= camera.NearClip || !new Area(Vector2.Zero, Display.Size).Contains(seen.AsVector2()))
            {
                outside++;
                continue;
            }

            var (reach, line) = (Vector3.Distance(from, point), new Ray(from, Vector3.Normalize(point - from)));
            var span = new Bounds(from, from).Including(point);
            if (drawn.FirstOrDefault(part => CameraCheck.Meets(part.Bounds, span) && CameraCheck.IsHitBy(line, part, reach))
                is { } blocker)
            {
                hidden++;
                hider ??= blocker.Owner.Name;
            }
        }

        return shown == 0 ? (0, 0, null) : (hidden / (float)shown, outside / (float)shown, hider);
    }

    private static bool IsPressed(Vector3 point) =>
        Probe.AnyInSphere(point, Pressed, Layers.Default) || Probe.AnyInSphere(point, PressedToGround, Layers.Terrain);
}
