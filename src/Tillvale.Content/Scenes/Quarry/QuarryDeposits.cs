namespace Tillvale.Content;

/// <summary>
/// What is in the quarry's ground: the areas that give each deposit its ore, its lumps, and the finds.
/// </summary>
internal static class QuarryDeposits
{
    private const int LumpsPerDeposit = 60;
    private const int LitterCount = 130;
    private const float AreaHeight = 4;

    private static readonly Prop DryGrass = new(mesh =>
        mesh.Recoloured(color => Color.Lerp(color, Palette.Straw, 0.35f)).Append(Meadow.Tuft.Mesh));

    private static readonly (ItemType Type, float X, float Z, float Depth)[] Finds =
    [
        (ItemType.LargeRibcage, 8.5f, -9, 0), (ItemType.LegBone, -6.5f, -8, 0), (ItemType.Vase, 14, -4, 0.2f),
        (ItemType.ChestTreasure, 18, -1.5f, 0.1f), (ItemType.ChestTreasure, -16, 13, 1), (ItemType.Grail, 15, 12, 0.6f),
        (ItemType.LegBone, -16, -4, 0.7f), (ItemType.Vase, -12, -18, 0.1f), (ItemType.LargeRibcage, -18, -1, 1.7f),
    ];

    public static SceneObject Build() => new SceneObject("Deposits")
        .WithChildren(QuarryGround.Deposits.SelectMany(PartsOf))
        .WithChildren(Litter())
        .WithChildren(Finds.Select(find => BuriedTemplates.Finds[find.Type].Build()
            .At(QuarryGround.Under(new Vector3(find.X, 0, find.Z)) - Vector3.Up * find.Depth)
            .Turned(8, 23 * find.X, 12)));

    /// <summary>One of some points that cover a disc evenly, as a sunflower's seeds do, but less tidily.</summary>
    private static Vector3 Strewn(int index, int count, float radius) =>
        Place.Direction(Scatter.GoldenAngle * index + 20 * Scatter.Of(index))
        * radius * MathF.Sqrt((index + 0.5f) / count);

    private static IEnumerable<SceneObject> Litter() =>
        from i in Enumerable.Range(0, LitterCount)
        let spot = Strewn(i, LitterCount, QuarryGround.Radius - 3)
        where QuarryGround.Deposits.All(deposit => Vector3.Distance(spot, deposit.Center) > Deposit.Radius)
            && Vector3.Distance(spot, QuarryGround.Screen) > 7
        select BuriedTemplates.Decoration(i % 3 == 0 ? DryGrass : Rocks.Pebbles)
            .At(QuarryGround.Under(spot))
            .Turned(yaw: 180 * Scatter.Of(i, 5))
            .Scaled(1.6f + 0.5f * Scatter.Of(i, 6));

    private static IEnumerable<SceneObject> PartsOf(Deposit deposit)
    {
        // Four bars make an octagon a little wider than the mound, under the bedrock, where nobody lays them bare.
        var bar = new Vector3(2, 0, 0.83f) * (Deposit.Radius + 0.8f) + Vector3.Up * AreaHeight;
        for (var yaw = 0; yaw < 180; yaw += 45)
        {
            yield return SoilTemplates.OreArea(deposit.Ore, bar, out _)
                .At(deposit.Center with { Y = -QuarryGround.Depth - 1 - AreaHeight / 2 })
                .Turned(yaw: yaw);
        }

        // Every third lump lies buried, to come to light on a later visit.
        for (var i = 0; i < LumpsPerDeposit; i++)
        {
            var spot = deposit.Center + Strewn(i, LumpsPerDeposit, Deposit.Radius - 0.8f);
            var depth = i % 3 == 2 ? 1.2f + 0.8f * Scatter.Of(i, 1) : -0.06f;
            yield return BuriedTemplates.Lump(deposit.Ore)
                .At(QuarryGround.Under(spot) - Vector3.Up * depth)
                .Turned(yaw: 180 * Scatter.Of(i, 2))
                .Scaled(1.05f + 0.4f * Scatter.Of(i, 3));
        }
    }
}
