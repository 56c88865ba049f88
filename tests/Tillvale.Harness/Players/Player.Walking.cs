namespace Tillvale.Harness;

public sealed partial class Player
{
    private const int JoystickFinger = 1;
    private const float LongerThanATap = 0.3f;

    // A look that lands further off than this was thrown by an earlier turn; one still easing in misses by far less.
    private const float MostMissedDegrees = 15;
    private const float StillDegrees = 0.1f;

    private static readonly (Key Key, Vector2 Direction)[] WalkingKeys =
        [(Key.W, Vector2.UnitY), (Key.S, -Vector2.UnitY), (Key.D, Vector2.UnitX), (Key.A, -Vector2.UnitX)];

    public FirstPersonController Farmer =>
        World.Find<FirstPersonController>() ?? throw new InvalidOperationException("The player is not on the farm.");

    public GameplayScreenUI FarmScreen => Global.UIController.GetLiveScreen<GameplayScreenUI>()
        ?? throw new InvalidOperationException("The gameplay screen is not up.");

    /// <summary>Where the feet are.</summary>
    public Vector3 Position => Farmer.Transform.Position;

    /// <summary>A point of the open view, on the walking side.</summary>
    public Vector2 LeftThumb => Display.Size * new Vector2(0.1f, 0.4f);

    /// <summary>A point of the open view, on the looking side.</summary>
    public Vector2 RightThumb => Display.Size * new Vector2(0.8f, 0.7f);

    private Transform Eye => Farmer.PlayerCamera.Transform;

    /// <summary>
    /// Turns the view to a point by dragging, or with the right mouse button while the view is covered. The view eases
    /// into every turn, so a look aimed while it was still easing into an earlier one is made again once it is still.
    /// </summary>
    public void LookAt(Vector3 point)
    {
        TurnTowards(point);
        if (Eye.Rotation.AngleTo(Rotations.Facing(point - Eye.Position)) > MostMissedDegrees)
        {
            AwaitStillView();
            TurnTowards(point);
        }
    }

    /// <summary>
    /// Walks, without turning, until the feet are within some metres of a point; fences are gone round.
    /// </summary>
    public void WalkTo(Vector3 point, float within = 0.5f, bool byJoystick = false) => Follow(
        Wayfinder.Find(Position, point, within) ?? throw new InvalidOperationException($"There is no way to {point}."),
        byJoystick);

    /// <summary>Jumps with the button, and waits to land.</summary>
    public void Jump()
    {
        game.WaitUntil(() => Farmer.Body.IsGrounded, within: 3);
        Click(FarmScreen.JumpButton);
        game.WaitUntil(() => !Farmer.Body.IsGrounded, Patience);
        game.WaitUntil(() => Farmer.Body.IsGrounded, within: 3);
    }

    private void TurnTowards(Vector3 point)
    {
        var (now, wanted) = (Eye.Rotation.ToEuler(), Rotations.Facing(point - Eye.Position).ToEuler());
        var degrees = new Vector2(Rotations.Delta(now.Y, wanted.Y), -Rotations.Delta(now.X, wanted.X));
        var pixels = degrees / Farmer.DegreesPerPixel;
        if (PointerRouter.IsOverUI(RightThumb))
        {
            InputFeed.Look(pixels);
            game.Play(LongerThanATap);
        }
        else if (pixels.Length() > 1)
        {
            Drag(RightThumb, RightThumb + pixels, seconds: 0.1f, rest: LongerThanATap);
        }
    }

    private void AwaitStillView()
    {
        var last = Eye.Rotation;
        for (var frames = Patience * game.FrameRate; frames > 0; frames--)
        {
            game.Step();
            var turned = last.AngleTo(Eye.Rotation);
            last = Eye.Rotation;
            if (turned < StillDegrees)
            {
                return;
            }
        }
    }

    private static void HoldKeys(Vector2 direction)
    {
        foreach (var (key, way) in WalkingKeys)
        {
            Action<Key> move = Vector2.Dot(direction, way) > float.SinPi(1 / 8f) ? InputFeed.KeyDown : InputFeed.KeyUp;
            move(key);
        }
    }

    private void Follow(List<Vector3> way, bool byJoystick = false)
    {
        if (way.Count == 0)
        {
            return;
        }

        var farmer = Farmer;

        // Less than a frame's stride, and the walker could step to and fro across a point for ever.
        var nearEnough = MathF.Max(farmer.Speed / game.FrameRate, 0.2f);
        if (byJoystick)
        {
            FingerDown(LeftThumb, JoystickFinger);
        }

        try
        {
            foreach (var point in way)
            {
                game.WaitUntil(() => HasReached(point), within: 2, $"walked to {point} from {Position}");
            }
        }
        finally
        {
            HoldKeys(Vector2.Zero);
            InputFeed.FingerCancel(JoystickFinger, LeftThumb);
        }

        // The view catches up with the body.
        game.Play(LongerThanATap);

        bool HasReached(Vector3 point)
        {
            var offset = farmer.Transform.PointToLocal(point).Flat();
            var direction = new Vector2(offset.Normalized().X, offset.Normalized().Z);
            if (byJoystick)
            {
                InputFeed.FingerMove(JoystickFinger, LeftThumb + direction * Display.Size.Y / 4);
            }
            else
            {
                HoldKeys(direction);
            }

            return offset.Length() <= nearEnough;
        }
    }
}
