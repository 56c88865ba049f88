namespace Tillvale.Content;

/// <summary>Tells the driver what to do next, rings the control that does it, and points the way.</summary>
public sealed class DiggingCoach : Component
{
    // Parts of the arm's travel: under the first the bucket cuts, and over the second it can be tipped into the hopper.
    private const float CuttingLift = 0.04f;
    private const float CarryingLift = 0.6f;

    private ArmRig _rig = null!;
    private OreType _ore;
    private Vector3 _deposit;

    public required Label Advice { get; init; }

    /// <summary>An arrow that is turned towards the place to go, as the camera sees it.</summary>
    public required Transform Compass { get; init; }

    public required DiggingCues Cues { get; init; }

    public DiggingStep? Step { get; private set; }

    protected override void OnStart() => _rig = World.Find<ArmController>()!.Rig;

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

        var isDelivering = step is DiggingStep.Raise or DiggingStep.DriveToScreen or DiggingStep.Tip or DiggingStep.Collect;
        var way = (isDelivering ? QuarryGround.Screen : _deposit) - bucket.Transform.Position;
        Compass.LocalRotation = Rotations.Euler(0, 0, Bearing(camera.Transform.Forward) - Bearing(way));
    }

    private static float Bearing(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    private static bool IsOverHopper(Vector3 edge) =>
        Vector3.Abs(edge - QuarryGround.Screen) is { X: < SortingScreenModel.Width / 2, Z: < SortingScreenModel.Depth / 2 };

    private void TurnTo(OreType ore) =>
        (_ore, _deposit, Step) = (ore, QuarryGround.Deposits.First(deposit => deposit.Ore == ore).Center, null);

    private DiggingStep NextStep(DelvepitManager.ChosenOrderData order, DirtFilnessManagerScript bucket)
    {
        var digger = bucket.BucketTerrainDigger;
        var (edge, lift, useful) = (digger.Transform.Position, _rig.LoaderFrame.Travel, CountUseful(bucket.DugOres));
        var isCutting = lift < CuttingLift;
        var isAtOre = (edge - _deposit).Flat().Length() < Deposit.Radius - 1
            || (isCutting && useful > 0 && digger.LastDugOre == _ore);
        var hasEnough = bucket.isBucketFull() || useful >= order.NeededSoilNumber - order.RecievedSoilNumber;

        if (order.IsComplete)
        {
            return DiggingStep.Collect;
        }

        if (useful > 0 && (hasEnough || !isAtOre))
        {
            return lift < CarryingLift ? DiggingStep.Raise
                : IsOverHopper(edge) ? DiggingStep.Tip
                : DiggingStep.DriveToScreen;
        }

        return (isAtOre, isCutting) switch
        {
            _ when bucket.isBucketFull() => DiggingStep.Discard,
            (true, true) => DiggingStep.Dig,
            (true, false) => DiggingStep.Lower,
            (false, true) => DiggingStep.LiftClear,
            (false, false) => DiggingStep.DriveToOre,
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
        DiggingStep.DriveToOre => $"Drive to the {_ore} mound",
        DiggingStep.Lower => "Lower the bucket all the way",
        DiggingStep.Dig => $"Drive into the {_ore} to fill up",
        DiggingStep.Raise => "Raise the bucket high",
        DiggingStep.DriveToScreen => "Drive right up to DUMP HERE",
        DiggingStep.Tip => "Tip the bucket out",
        DiggingStep.LiftClear => $"Raise a little: the {_ore} is over there",
        DiggingStep.Discard => $"That is not {_ore}: raise and tip it out",
        _ => "Open Orders to collect your pay",
    };
}
