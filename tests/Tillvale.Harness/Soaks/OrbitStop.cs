namespace Tillvale.Harness;

/// <summary>
/// A place where the loader is stood, the way it faces, and what stands near it that could come between it and a
/// camera circling it.
/// </summary>
public sealed record OrbitStop(string Name, Vector3 Position, float Heading, IReadOnlyList<Landmark> Landmarks)
{
    // The board over the hopper, as wide as it is drawn and as high as its middle.
    private static readonly Landmark Board = new(
        "the hopper's board", QuarryGround.Screen + new Vector3(0, 5.2f, SortingScreenModel.Depth / 2 + 0.35f), 4.4f);

    private static readonly Landmark Hopper = new("the hopper", QuarryGround.Screen + Vector3.Up, 4.6f);

    /// <summary>Facing the hopper from where its bucket reaches over the rim.</summary>
    public static OrbitStop AtTheHopper { get; } =
        new("at the hopper", QuarryGround.Screen - new Vector3(0, 0, 7.5f), 0, [Board, Hopper]);

    /// <summary>Beside the hopper, facing past its corner, where the board stands between the loader and the camera.</summary>
    public static OrbitStop BesideTheHopper { get; } =
        new("beside the hopper", QuarryGround.Screen + new Vector3(-6.5f, 0, -3), 20, [Board, Hopper]);

    /// <summary>Backed up to the floodlight by the hopper.</summary>
    public static OrbitStop ByTheLamp { get; } = new(
        "by the lamp", new Vector3(6.9f, 0, 8.4f), 180, [new("the floodlight", new Vector3(6.9f, 3, 15.4f), 1)]);

    /// <summary>Beside the ribcage that lies bare, which stands before the right front tyre as seen from that side.</summary>
    public static OrbitStop ByTheRibcage { get; } = new(
        "by the ribcage", new Vector3(6, 0, -9), 0, [new("the ribcage", new Vector3(8.5f, 0.6f, -9), 2.5f)]);

    /// <summary>Every stop, at each deposit, by the hopper and by the ribcage.</summary>
    public static IReadOnlyList<OrbitStop> All { get; } =
        [AtTheHopper, BesideTheHopper, ByTheLamp, ByTheRibcage, .. QuarryGround.Deposits.SelectMany(deposit => (OrbitStop[])[BySign(deposit), OnMound(deposit)])];

    /// <summary>Between the sign of a deposit and the middle of the quarry, facing the mound.</summary>
    public static OrbitStop BySign(Deposit deposit)
    {
        var place = deposit.Sign + Vector3.Normalize(-deposit.Sign.Flat()) * 4;
        var sign = new Landmark($"the {Named(deposit)} sign", deposit.Sign + Vector3.Up * 3, 2.4f);
        return new($"by the {Named(deposit)} sign", place, Facing(deposit.Center - place), [sign]);
    }

    /// <summary>Among the lumps on a mound, on its side towards the middle of the quarry, facing its top.</summary>
    public static OrbitStop OnMound(Deposit deposit)
    {
        var place = deposit.Center + Vector3.Normalize(-deposit.Center.Flat()) * 2.5f;
        var mound = new Landmark($"the {Named(deposit)} mound", deposit.Center + Vector3.Up, Deposit.Radius);
        return new($"on the {Named(deposit)} mound", place, Facing(deposit.Center - place), [mound]);
    }

    private static string Named(Deposit deposit) => deposit.Ore.ToString().ToLowerInvariant();

    private static float Facing(Vector3 way) => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
}

/// <summary>
/// Something that stands by a stop. A frame is judged near it when the line from the lens to the middle of the loader
/// passes within its reach of its middle, where it could hide the loader.
/// </summary>
public sealed record Landmark(string Name, Vector3 Middle, float Reach)
{
    /// <summary>Whether the line between two points passes within reach.</summary>
    public bool IsBetween(Vector3 from, Vector3 to)
    {
        var line = to - from;
        var along = Math.Clamp(Vector3.Dot(Middle - from, line) / line.LengthSquared(), 0, 1);
        return Vector3.Distance(from + line * along, Middle) < Reach;
    }
}
