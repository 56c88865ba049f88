namespace Tillvale.Tools;

/// <summary>The wheel loader at work in the quarry: close up, and from each of its cameras.</summary>
internal sealed class LoaderViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        Holding("tipping", Key.Up, Key.Right, Key.L) with { Lookout = Beside(new Vector3(11, 3, 3)) },
        Holding("rear-arm", Key.B, Key.T, Key.F, Key.Shift) with { Lookout = Beside(new Vector3(6, 3, -10)) },
        Holding("chase-camera", Key.C),
        View.InQuarry("cab-camera", game =>
        {
            game.Player.Press(Key.C);
            game.Player.Press(Key.C);
        }),
        Holding("cab-carrying", Key.C, Key.C, Key.Up) with { Settling = 1.2f },
        Holding("glance-left", Key.Digit1),
        Holding("glance-right", Key.Digit2),
        Holding("glance-back", Key.Digit3),
        Holding("glance-up", Key.Digit4),
        Holding("glance-down", Key.Digit5),
        View.InQuarry("follow-behind-post", game =>
        {
            // Facing away from a floodlight by the hopper, with the follow camera dragged round behind the loader.
            var (post, loader) = (new Vector3(6.9f, 0, 15.4f), World.Find<VehicleController>()!.Body);
            loader.Teleport(QuarryGround.Under(post - new Vector3(0, 0, 7)) + Vector3.Up * 0.5f, Rotations.Euler(0, 180));
            CameraController.Instance!.HandleInput(Vector2.UnitX * 180 / CameraController.Instance.Sensitivity);
        }) with { Settling = 2 },
        View.InQuarry("follow-over-lamp", game =>
        {
            // North-west of the loader, behind a floodlight that stands too near it to come in front of.
            World.Find<VehicleController>()!.Body.Teleport(
                QuarryGround.Under(new Vector3(9.1f, 0, 12.7f)) + Vector3.Up * 0.5f, Quaternion.Identity);
            var follow = CameraController.Instance!;
            follow.HandleInput(new Vector2(143.5f, -10.5f) / follow.Sensitivity);
        }) with { Settling = 2 },
        View.InQuarry("cone-shoved", game =>
        {
            // A cone right in the way to the hopper, and the loader driven at it with the bucket up.
            var loader = World.Find<VehicleController>()!.Body;
            loader.Teleport(QuarryGround.Screen - new Vector3(0.3f, 0, 8), Quaternion.Identity);
            World.FindAll<ShovedAside>()[0].Require<RigidBody>()
                .Teleport(QuarryGround.Screen - new Vector3(0, 0, 4), Quaternion.Identity);
            var driver = new LoaderDriver(game);
            driver.Hold(default, Vector2.UnitY, seconds: 1.5f);
            driver.Hold(Vector2.UnitY, default, seconds: 1.6f);
        }) with
        {
            Lookout = new(QuarryGround.Screen + new Vector3(8, 5, -9), QuarryGround.Screen - new Vector3(0, 0, 4)),
        },
        View.InQuarry("follow-before-bucket", game =>
        {
            // Dragged low in front of the raised bucket, facing the hopper, and round a little past the front.
            new LoaderOrbit(game, new CameraCheck()).Look(OrbitStop.AtTheHopper, isRaised: true, pitch: -50, round: 150);
        }) with { Settling = 0 },
        View.InQuarry("wheel-by-ribcage", game =>
        {
            // Driven at the ribcage that lies bare on the ground, with the bucket up.
            var ribcage = World.FindAll<PermanentObjBaseScript>()
                .First(find => find is { ItemType: ItemType.LargeRibcage, Solid.Enabled: true }).Transform.Position;
            World.Find<VehicleController>()!.Body.Teleport(
                QuarryGround.Under(ribcage - new Vector3(0.7f, 0, 8)) + Vector3.Up * 0.3f, Quaternion.Identity);
            var driver = new LoaderDriver(game);
            driver.Hold(default, Vector2.UnitY, seconds: 1.5f);
            driver.Hold(Vector2.UnitY, default, seconds: 5);
        }) with { Lookout = new(new Vector3(13.5f, 2, -11), new Vector3(8, 0.8f, -10), FieldOfView: 45) },
        View.InQuarry("backing-into-ribcage", game =>
        {
            var ribcage = World.FindAll<PermanentObjBaseScript>()
                .First(find => find is { ItemType: ItemType.LargeRibcage, Solid.Enabled: true }).Transform.Position;
            World.Find<VehicleController>()!.Body.Teleport(
                QuarryGround.Under(ribcage + new Vector3(-0.7f, 0, 7)) + Vector3.Up * 0.3f, Quaternion.Identity);
            var driver = new LoaderDriver(game);
            driver.Hold(-Vector2.UnitY, default, seconds: 5);
        }) with { Lookout = new(new Vector3(13.5f, 2.5f, -6), new Vector3(8, 0.8f, -8), FieldOfView: 50) },
    ];

    private static View Holding(string name, params Key[] keys) =>
        View.InQuarry(name, game => Array.ForEach(keys, key =>
        {
            if (key == Key.C)
            {
                game.Player.Press(key);
            }
            else
            {
                InputFeed.KeyDown(key);
            }
        })) with
        { Settling = 1.9f };

    private static Lookout Beside(Vector3 offset) =>
        new(QuarryGround.Start + offset, QuarryGround.Start + Vector3.Up * 1.7f, FieldOfView: 40);
}
