using System.Runtime.CompilerServices;

namespace Tillvale.Harness;

/// <summary>
/// Works the loader of one visit to the quarry with a thumb on each of the two joysticks, and nothing else.
/// </summary>
public sealed class LoaderDriver(GameRun game)
{
    private const float Patience = 60;
    private const int MostPasses = 10;

    private static readonly Vector2 Raise = Vector2.UnitY;
    private static readonly Vector2 Tip = Vector2.UnitX;

    private readonly DelvepitGameplayScreen _screen = Global.UIController.GetScreen<DelvepitGameplayScreen>()!;
    private readonly ArmRig _rig = World.Find<ArmController>()!.Rig;
    private readonly Vector2?[] _thumbs = new Vector2?[2];
    private bool _isBackingRound;
    private float _timeStalled;
    private (int Gear, double Until) _escape;

    public VehicleController Vehicle { get; } = World.Find<VehicleController>()!;

    /// <summary>Plays each frame, for those who want to watch or time it.</summary>
    public Action Step { get; init; } = () => game.Step();

    /// <summary>Whether the driver works the loader with the keys of a keyboard, in place of the two joysticks.</summary>
    public bool ByKeys { get; init; }

    /// <summary>How the driver tells how full the bucket is, from 0 to 1: by the bucket itself, unless told otherwise.</summary>
    public Func<float> Fullness { get; init; } = () => (float)game.Bucket.CurFillness / game.Bucket.MaxCapacity;

    /// <summary>Where the bucket cuts.</summary>
    public Vector3 Edge => game.Bucket.BucketTerrainDigger.Transform.Position;

    /// <summary>Digs and delivers until the first order is complete, and counts the loads.</summary>
    public int FillOrder()
    {
        var order = Global.DelvepitManager.ChosenOrderDatas[0];
        var loads = 0;
        for (; !order.IsComplete; loads++)
        {
            Load(order.NeededOre);
            DriveToScreen();
            Pour(until: () => order.IsComplete);
        }

        return loads;
    }

    /// <summary>Fills the bucket at the deposit of an ore.</summary>
    public void Load(OreType ore)
    {
        var center = QuarryGround.Deposits.Single(deposit => deposit.Ore == ore).Center;
        for (var passes = 0; Fullness() < 1; passes++)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(passes, MostPasses);
            CutThrough(center, Deposit.Radius - 1);
        }
    }

    /// <summary>
    /// Drives at a spot, and cuts from some metres before it until as far past it or the bucket is full.
    /// </summary>
    public void CutThrough(Vector3 spot, float radius)
    {
        Work(() => default, () => Raise, () => _rig.LoaderFrame.Travel > 0.2f);
        Work(() => Towards(spot), Carry, () => IsWithin(radius));
        Work(() => default, () => -Raise, () => _rig.LoaderFrame.Travel == 0);
        Work(() => Vector2.UnitY, () => default, () => Fullness() >= 1 || !IsWithin(radius + 0.5f));

        bool IsWithin(float reach) => (Edge - spot).Flat().Length() < reach;
    }

    /// <summary>Drives to a spot with the bucket held up.</summary>
    public void DriveTo(Vector3 spot) =>
        Work(() => Towards(spot), () => Raise, () => (Vehicle.Transform.Position - spot).Flat().Length() < 3);

    /// <summary>Lines up with the sorting screen and brings the bucket over it.</summary>
    public void DriveToScreen()
    {
        DriveTo(QuarryGround.Screen - Vector3.Forward * 15);
        Work(() => Towards(QuarryGround.Screen), () => Raise, () => Edge.Z > QuarryGround.Screen.Z - 1.2f);
    }

    /// <summary>Tips the bucket until it is empty and the soil has landed, then backs away.</summary>
    public void Pour(Func<bool>? until = null)
    {
        Work(() => default, () => Tip + Raise, () => Fullness() == 0 || until?.Invoke() == true);
        Work(() => default, () => default, () => World.Find<DugOutSoilPieceScript>() is null);
        if (until?.Invoke() != true)
        {
            Hold(-Vector2.UnitY, -Tip, seconds: 1.2f);
            Hold(-Vector2.UnitY, default, seconds: 0.8f);
        }
    }

    /// <summary>Keeps the two sticks at a tilt each.</summary>
    public void Hold(Vector2 drive, Vector2 hand, float seconds)
    {
        var end = Clock.Time + seconds;
        Work(() => drive, () => hand, () => Clock.Time >= end);
    }

    private void Work(
        Func<Vector2> drive,
        Func<Vector2> hand,
        Func<bool> isDone,
        [CallerArgumentExpression(nameof(isDone))] string aim = "")
    {
        for (var end = Clock.RealTime + Patience; !isDone();)
        {
            if (Clock.RealTime > end)
            {
                throw new TimeoutException($"The loader is at {Vehicle.Transform.Position}, and still not: {aim}");
            }

            Tilt(0, _screen.DriveJoystick, drive());
            Tilt(1, _screen.HandJoystick, hand());
            Step();
        }

        Tilt(0, _screen.DriveJoystick, default);
        Tilt(1, _screen.HandJoystick, default);
        Step();
    }

    private void Tilt(int finger, Joystick stick, Vector2 tilt)
    {
        if (ByKeys)
        {
            LoaderKeys.Hold(isDriving: finger == 0, tilt);
            return;
        }

        var ring = stick.Base.ScreenArea;
        var point = ring.Center + tilt * ring.Size / 2;
        switch (_thumbs[finger], IsWanted: tilt != default)
        {
            case (null, true): InputFeed.FingerDown(finger, ring.Center); break;
            case (not null, true): InputFeed.FingerMove(finger, point); break;
            case ({ } last, false): InputFeed.FingerUp(finger, last); break;
        }

        _thumbs[finger] = tilt == default ? null : point;
    }

    // Lowering from high up takes a while, so the bucket travels just clear of the ground.
    private Vector2 Carry() => Raise * _rig.LoaderFrame.Travel switch { > 0.3f => -1, < 0.2f => 1, _ => 0 };

    /// <summary>
    /// Steers for a spot, backing round first when it lies behind or too close, and changing gear at an obstacle.
    /// </summary>
    private Vector2 Towards(Vector3 spot)
    {
        var ahead = Vehicle.Transform.PointToLocal(spot).Flat();
        var bearing = float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z));
        _isBackingRound = MathF.Abs(bearing) > (_isBackingRound ? 35 : ahead.Length() < 8 ? 60 : 100);
        _timeStalled = MathF.Abs(Vehicle.Speed) < 0.2f ? _timeStalled + Clock.Delta : 0;
        if (_timeStalled > 1)
        {
            (_timeStalled, _escape) = (0, (-MathF.Sign(Vehicle.AccelerationInput), Clock.Time + 1.5f));
        }

        var gear = Clock.Time < _escape.Until ? _escape.Gear : _isBackingRound ? -1 : 1;
        var steering = Math.Clamp(bearing / 15, -1.5f, 1.5f);
        return gear * Vector2.Normalize(new Vector2(steering, 1));
    }
}
