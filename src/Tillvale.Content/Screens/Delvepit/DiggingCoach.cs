using static Tillvale.Content.DiggingStep;

namespace Tillvale.Content;

/// <summary>Tells the driver what to do next, rings the control that does it, and points the way.</summary>
public sealed class DiggingCoach : Component
{
    // Parts of the arm's travel: under the first the bucket cuts, and over the second it can be tipped into the hopper.
    private const float CuttingLift = 0.04f;
    private const float CarryingLift = 0.6f;

    // Metres ahead of the loader at which soil leaves the tipped bucket, well short of where its edge is while level.
    private const float PouringReach = 3.6f;

    private ArmRig _rig = null!;
    private VehicleController _loader = null!;
    private OreType _ore;
    private Vector3 _deposit;

    public required Label Advice { get; init; }

    /// <summary>An arrow that is turned towards the place to go, as the camera sees it.</summary>
    public required Transform Compass { get; init; }

    public required DiggingCues Cues { get; init; }

    public DiggingStep? Step { get; private set; }

    protected override void OnStart() =>
        (_rig, _loader) = (World.Find<ArmController>()!.Rig, World.Find<VehicleController>()!);

    protected override void OnFrame()
    {
        // The screen fades out over a map that may already be gone.
        if (DirtFilnessManagerScript.Instance is not { } bucket || Camera.Main is not { } camera)
        {
            return;
        }

        var order = Global.DelvepitManager.ChosenOrderDatas[0];
        if (order.NeededOre != _ore)
        {
            TurnTo(order.NeededOre);
        }

        var step = NextStep(order, bucket);
        if (step != Step)
        {
            Step = step;
            Advice.Text = AdviceFor(step);
            Cues.Show(step);
        }

        var isDelivering = step is Raise or DriveToScreen or Tip or Collect;
        var way = (isDelivering ? QuarryGround.Screen : _deposit) - bucket.Transform.Position;
        Compass.LocalRotation = Rotations.Euler(0, 0, Bearing(camera.Transform.Forward) - Bearing(way));
    }

    private static float Bearing(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    private static bool IsAtHopper(Transform loader) =>
        SortingScreen.IsSureToTake(loader.Position + loader.Forward * PouringReach - QuarryGround.Screen);

    private void TurnTo(OreType ore) =>
        (_ore, _deposit, Step) = (ore, QuarryGround.Deposits.First(deposit => deposit.Ore == ore).Center, null);

    private DiggingStep NextStep(DelvepitManager.ChosenOrderData order, DirtFilnessManagerScript bucket)
    {
        if (order.IsComplete)
        {
            return Global.UIController.GetLiveScreen<DelvepitOrderCompletedScreen>() is null ? Collect : CollectInPopup;
        }

        if (!_loader.IsEngineOn)
        {
            return StartEngine;
        }

        var digger = bucket.BucketTerrainDigger;
        var (edge, lift, useful) = (digger.Transform.Position, _rig.LoaderFrame.Travel, CountUseful(bucket.DugOres));
        var isCutting = lift < CuttingLift;

        // The word to lower comes well inside the mound, but a bucket that is down already finds ore at its very foot.
        var isAtOre = (edge - _deposit).Flat().Length() < Deposit.Radius + (isCutting ? 0.7f : -1)
            || (isCutting && useful > 0 && digger.LastDugOre == _ore);
        var hasEnough = bucket.isBucketFull() || useful >= order.NeededSoilNumber - order.RecievedSoilNumber;

        if (useful > 0 && (hasEnough || !isAtOre || lift >= CarryingLift))
        {
            return lift < CarryingLift ? Raise : IsAtHopper(bucket.Transform) ? Tip : DriveToScreen;
        }

        return (isAtOre, isCutting) switch
        {
            _ when bucket.isBucketFull() => Discard,
            (true, true) => Dig,
            (true, false) => Lower,
            (false, true) => LiftClear,
            (false, false) => DriveToOre,
        };
    }

    private int CountUseful(IReadOnlyList<OreType> load)
    {
        var count = 0;
        for (var i = 0; i < load.Count; i++)
        {
            count += load[i] == _ore ? 1 : 0;
        }

        return count;
    }

    private string AdviceFor(DiggingStep step) => step switch
    {
        DriveToOre => $"Drive to the {_ore} mound",
        Lower => "Lower the bucket all the way",
        Dig => $"Drive into the {_ore} to fill up",
        Raise => "Raise the bucket high",
        DriveToScreen => "Drive right up to DUMP HERE",
        Tip => "Stop, and tip the bucket out",
        LiftClear => $"Raise a little: the {_ore} is over there",
        Discard => $"That is not {_ore}: raise and tip it out",
        Collect => "Open Orders to collect your pay",
        CollectInPopup => "Press Back to Tillvale to collect your pay",
        _ => $"The engine is off: press {Global.LoaderParameters.VehicleKeys.Engine} to start it",
    };
}
