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

    public static SceneObject[] Build(VehicleController vehicle)
    {
        var machine = vehicle.Transform;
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
                CollisionMask = Layers.Default | Layers.Terrain,
            })
            .WithChildren(new SceneObject("Lens")
                .With(new Camera(), out var follow)
                .With(new Gaze { Vehicle = machine, Height = GazeHeight }));

        machine.Owner.WithChildren(
            new SceneObject("Chase target").At(0, 2, 2).As(out var chased),
            new SceneObject("Driver").At(LoaderCabModel.Eye).With(new Camera { FieldOfView = 70 }, out var driver));
        var chase = new SceneObject("Chase camera").At(hub.Transform.Position).With(new Camera(), out var trailing)
            .With(new CarCameraScript
            {
                Car = chased.Transform,
                Distance = 10,
                Height = 7.5f,
                IsControlledExternally = false,
            });

        machine.Owner.Add(new VehicleCameras { Vehicle = vehicle, Outside = [follow, trailing], Driver = driver });
        return [hub, orbit, chase];
    }
}
