namespace Tillvale.Content;

/// <summary>
/// The loader's three views: the one the player turns, one that trails the machine, and the driver's.
/// </summary>
internal static class LoaderCameras
{
    // The turning camera circles a point high over the cab and looks down from there, over the roof at the bucket.
    private const float OrbitHeight = 11;
    private const float OrbitDistance = 12;
    private const float GazeHeight = 5.2f;

    // Nearer to the machine than it stands at the start, as it is when dragged low or drawn in by a wall, the camera
    // looks lower, and from as near as a low drag brings it, at the machine's middle, so that all of the machine stays
    // in the picture.
    private const float GazeNear = 16;
    private const float GazeNearest = 10;
    private const float MiddleHeight = 1.9f;

    // What stands in the way of either outside camera: the quarry's walls, mounds, posts, signs and rocks, and the finds
    // that stand in the loader's way, whose solids reach up to its hull.
    private static readonly LayerMask Hiding = Layers.Default | Layers.Terrain | Layers.Find;

    // What of the machine must stay in view, in its own space: points through it from its foot to its roof, side to
    // side and from the bucket to the back. A lamp on a pole can hide the machine's foot while the line to its middle
    // passes over the lamp, and the edge of the hopper's sign can hide its cab between the middle and the bucket.
    private static readonly Vector3[] Body =
        [.. from x in (float[])[-1, -0.5f, 0, 0.5f, 1] from y in (float[])[0.8f, 1.8f, 3]
            from z in (float[])[-3.2f, -1.6f, 0, 1.8f, 3.6f] select new Vector3(x, y, z)];

    public static SceneObject[] Build(VehicleController vehicle)
    {
        var machine = vehicle.Transform;
        machine.Owner.WithChildren(
            new SceneObject("Chase target").At(0, 2, 2).As(out var chased),
            new SceneObject("Gaze point").At(0, GazeHeight, 0).As(out var gazed),
            new SceneObject("Driver").At(LoaderCabModel.Eye).With(new Camera { FieldOfView = 70 }, out var driver));
        var hub = new SceneObject("Camera target").At(machine.Position + Vector3.Up * OrbitHeight)
            .With(new Overhead { Vehicle = machine, Height = OrbitHeight });
        var orbit = new SceneObject("Follow camera").At(hub.Transform.Position - Vector3.Forward * OrbitDistance)
            .With(new CameraController
            {
                Target = hub.Transform,
                ThirdPersonDistance = OrbitDistance,
                Sensitivity = 0.25f,
                FollowSpeed = 8,
                PitchLimits = new Vector2(-50, 45),
                CollisionMask = Hiding,
                Sight = Seen(gazed) with { Farthest = OrbitDistance },
            })
            .WithChildren(new SceneObject("Lens")
                .With(new Camera(), out var follow)
                .With(new Gaze
                {
                    Vehicle = machine,
                    Height = GazeHeight,
                    Near = GazeNear,
                    Nearest = GazeNearest,
                    NearHeight = MiddleHeight,
                }));
        var chase = new SceneObject("Chase camera").At(hub.Transform.Position).With(new Camera(), out var trailing)
            .With(new CarCameraScript
            {
                Car = chased.Transform,
                Distance = 10,
                Height = 7.5f,
                IsControlledExternally = false,
                CollisionMask = Hiding,
                Sight = Seen(chased),
            });

        machine.Owner.Add(new VehicleCameras { Vehicle = vehicle, Outside = [follow, trailing], Driver = driver });
        return [hub, orbit, chase];
    }

    // The machine's glass and paint, and not the beams of its headlights, keep the cameras at a distance.
    private static Sightline Seen(SceneObject subject) =>
        new(subject.Transform, [.. Body.Select(point => point - subject.Transform.LocalPosition)])
        {
            Ground = Layers.Terrain,
            Parts = [.. subject.Transform.Parent!.Owner.FindAllInChildren<MeshRenderer>()
                .Where(part => part.Material == Material.Glass || part.Material.Tint.A >= 1)],
            Body = subject.Transform.Parent.Owner.Find<MeshRenderer>(),
        };
}
