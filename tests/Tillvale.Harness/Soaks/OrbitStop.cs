namespace Tillvale.Harness;

/// <summary>
/// A place where the loader is stood, the way it faces, and what stands near it that could come between it and a
/// camera circling it.
/// </summary>
public sealed record OrbitStop(string Name, Vector3 Position, float Heading, IReadOnlyList<Landmark> Landmarks)
{
    // Round from the north towards the west, between the gold sign and the floodlight beyond it.
    private const float WallBearing = -48;

    // The hopper's board, its posts and its frame; and the hopper below them, with its motor.
    private static readonly Landmark Board = new(
        "the hopper's board", new Bounds(QuarryGround.Screen + new Vector3(-5, 3, 0), QuarryGround.Screen + new Vector3(5, 8, 4)));

    private static readonly Landmark Hopper = new(
        "the hopper", new Bounds(QuarryGround.Screen - new Vector3(6, 2, 3), QuarryGround.Screen + new Vector3(6, 3, 3)));

    /// <summary>Facing the hopper from where its bucket reaches over the rim.</summary>
    public static OrbitStop AtTheHopper { get; } =
        new("at the hopper", QuarryGround.Screen - new Vector3(0, 0, 7.5f), 0, [Board, Hopper]);

    /// <summary>Beside the hopper, facing past its corner, where the board stands between the loader and the camera.</summary>
    public static OrbitStop BesideTheHopper { get; } =
        new("beside the hopper", QuarryGround.Screen + new Vector3(-6.5f, 0, -3), 20, [Board, Hopper]);

    /// <summary>Backed up to the floodlight by the hopper.</summary>
    public static OrbitStop ByTheLamp { get; } = new(
        "by the lamp", new Vector3(6.9f, 0, 8.4f), 180, [Standing("the floodlight", new Vector3(6.9f, 0, 15.4f))]);

    /// <summary>
    /// Backed up to the wall between the gold sign and the floodlight beyond it, where a camera high over the wall
    /// looks down past its rocks and the lamp's pole at the bucket.
    /// </summary>
    public static OrbitStop AtTheWall { get; } = new(
        "at the wall by the gold sign",
        Place.Direction(WallBearing) * (QuarryGround.Radius - 5.5f),
        WallBearing + 180,
        [
            SignOf(QuarryGround.Deposits.Single(deposit => deposit.Ore == OreType.Gold)),
            Standing("the floodlight on the wall", Place.Direction(WallBearing - 10) * (QuarryGround.Radius - 1.6f)),
            new("the wall", Bounds.Around(Place.Direction(WallBearing) * (QuarryGround.Radius + 7), new Vector3(12, 30, 12))),
        ]);

    /// <summary>Beside the ribcage that lies bare, which stands before the right front tyre as seen from that side.</summary>
    public static OrbitStop ByTheRibcage { get; } =
        new("by the ribcage", new Vector3(6, 0, -9), 0, [Standing("the ribcage", new Vector3(8.5f, 0, -9))]);

    /// <summary>Every stop, at each deposit, by the hopper, at the wall and by the ribcage.</summary>
    public static IReadOnlyList<OrbitStop> All { get; } =
    [
        AtTheHopper, BesideTheHopper, ByTheLamp, AtTheWall, ByTheRibcage,
        .. QuarryGround.Deposits.SelectMany(deposit => (OrbitStop[])[BySign(deposit), OnMound(deposit)]),
    ];

    /// <summary>Between the sign of a deposit and the middle of the quarry, facing the mound.</summary>
    public static OrbitStop BySign(Deposit deposit)
    {
        var place = deposit.Sign + Vector3.Normalize(-deposit.Sign.Flat()) * 4;
        return new($"by the {Named(deposit)} sign", place, Facing(deposit.Center - place), [SignOf(deposit)]);
    }

    /// <summary>
    /// Among the lumps on a mound, on its side towards the middle of the quarry, facing its top. The camera circles
    /// higher than the mound's top, which never comes between it and the loader: the stop is for the lumps by the tyres.
    /// </summary>
    public static OrbitStop OnMound(Deposit deposit)
    {
        var place = deposit.Center + Vector3.Normalize(-deposit.Center.Flat()) * 2.5f;
        return new($"on the {Named(deposit)} mound", place, Facing(deposit.Center - place), []);
    }

    private static Landmark SignOf(Deposit deposit) => Standing($"the {Named(deposit)} sign", deposit.Sign);

    // Whatever stands on a spot, from its foot to its top: a post or a pole and all that it holds up.
    private static Landmark Standing(string name, Vector3 foot) =>
        new(name, Bounds.Around(QuarryGround.Under(foot) + Vector3.Up * 4, new Vector3(1, 10, 1)));

    private static string Named(Deposit deposit) => deposit.Ore.ToString().ToLowerInvariant();

    private static float Facing(Vector3 way) => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
}
