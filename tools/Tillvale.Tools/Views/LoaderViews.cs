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
