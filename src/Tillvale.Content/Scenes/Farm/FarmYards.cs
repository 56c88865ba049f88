/*
 * Dresses the house, the barn and the wayside, and adds smoke to the chimney. What belongs to a
 * building is offset from its place in FarmLayout and moves with it, while hives, round bales and
 * wayside props have fixed positions in the valley and must be moved by hand. Dress fills the
 * diorama, and Build makes only the smoke, which has to stay live.
 */
namespace Tillvale.Content;

/// <summary>The farmhouse and the barn with their yards, and what stands along the paths between them.</summary>
internal static class FarmYards
{
    /// <summary>
    /// Settings that are not listed here come from Dust, so a change there reaches the chimney too.
    /// </summary>
    private static readonly ParticleStyle Smoke = ParticleStyle.Dust with
    {
        Material = new Material { Tint = Color.White with { A = 0.75f }, Glow = 0.7f },
        Loops = true,
        Count = 6,
        Lifetime = 6,
        Size = 1.1f,
        Area = Vector3.Zero,
        Velocity = new Vector3(0.25f, 0.7f, 0),
        Scatter = 0.08f,
        Spin = 20,
    };

    public static void Dress(Diorama farm)
    {
        DressHouse(farm, FarmLayout.Farmhouse);
        DressBarn(farm, FarmLayout.Barn);
        DressWayside(farm);
    }

    /// <summary>
    /// The mark stands at the same place as the house that DressHouse puts down, so ChimneyTop, a
    /// point in the model's own space, lands on the drawn chimney.
    /// </summary>
    public static SceneObject Build() => FarmLayout.Farmhouse.Mark("Farmhouse").WithChildren(
        new SceneObject("Smoke").At(FarmhouseModel.ChimneyTop)
            .With(new ParticleEmitter { Style = Smoke, PlaysWhenEnabled = true }));

    private static void DressHouse(Diorama farm, Place house)
    {
        farm.Put(FarmhouseModel.House, house);
        // Holds the front garden, from 7 to 3 before the house and as wide as its fence, so that
        // nothing planted later grows there.
        farm.Reserve(house, Prop.Solid(10.8f, 1, 4, z: -5));
        // A length of 3.9 centred on 3.4 runs from 1.45 to 5.35, so the two front pieces leave an
        // opening of 2.9 on the way to the door.
        var pickets = Fences.Pickets(3.9f);
        foreach (var side in (int[])[-1, 1])
        {
            farm.Put(pickets, house.Offset(3.4f * side, -7));
            farm.Put(pickets, house.Offset(5.4f * side, -5, 90));
            farm.Put(Trees.RoseBush, house.Offset(2.5f * side, -4.2f, 60 * side), 0.8f);
            for (var i = 0; i < 10; i++)
            {
                // Integer division gives flowers in pairs: i = 0 and 1 take index 2, i = 2 and 3
                // the next, wrapping at the end of the list. The i % 2 term sets each pair in two
                // staggered rows.
                farm.Show(
                    Meadow.Flowers[(i / 2 + 2) % Meadow.Flowers.Count],
                    house.Offset((1.9f + 0.33f * i) * side, -6.2f + 0.3f * (i % 2), 80 * i), 1.5f);
            }
        }

        farm.Put(YardProps.Logs, house.Offset(5.5f, -1.4f, 90));
        farm.Put(YardProps.Barrel, house.Offset(5.1f, 2.2f));
        farm.Put(YardProps.Bench, house.Offset(-2.3f, 3.7f, 180));
        farm.Put(YardProps.Churn, house.Offset(1.3f, 3.5f));
        farm.Put(FarmProps.WashingLine, house.Offset(-8.6f, -2.5f, -20));
        for (var i = 0; i < 3; i++)
        {
            farm.Put(FarmProps.Beehive, new Place(-27.5f - 0.7f * i, 6 - 1.7f * i, -75 + 12 * i));
        }
    }

    private static void DressBarn(Diorama farm, Place barn)
    {
        farm.Put(BarnModel.Barn, barn);
        farm.Put(BarnModel.Silo, barn.Offset(-6.9f, 2.2f));
        farm.Put(YardProps.Bale, barn.Offset(-3.2f, -5.8f, 4));
        farm.Put(YardProps.Bale, barn.Offset(-4.55f, -5.85f, -6));
        // Lies across the two bales before it, midway between them and 0.6 up.
        farm.Put(YardProps.Bale, barn.Offset(-3.85f, -5.8f, 8, up: 0.6f));
        farm.Put(YardProps.Churn, barn.Offset(2.8f, -5.5f));
        farm.Put(YardProps.Churn, barn.Offset(3.3f, -5.7f));
        farm.Put(YardProps.Barrel, barn.Offset(4.3f, -5.7f));
        farm.Put(Carts.HayCart, barn.Offset(7.2f, -5.4f, 35));
        Place[] bales =
        [
            new(33, 14, 20), new(34.6f, 12.6f, 75), new(35, 16, 140),
            new(9, -12.4f, 50), new(11.2f, -13.6f, 110), new(16.5f, -10.4f),
        ];
        foreach (var place in bales)
        {
            farm.Put(YardProps.RoundBale, place);
        }
    }

    private static void DressWayside(Diorama farm)
    {
        farm.Put(FarmProps.Well, new Place(-7.6f, -11.8f, -110));
        farm.Put(ScarecrowModel.Scarecrow, new Place(4.95f, -2.7f, 24));
        farm.Put(Carts.Wheelbarrow, new Place(-9.2f, -8.3f, 70));
        farm.Put(YardProps.Sack, new Place(-10.3f, -8.6f));
        farm.Put(FarmProps.WateringCan, new Place(-3.3f, -4.05f, 160));
        farm.Put(YardProps.LampPost, new Place(-2.2f, -17.5f));
        farm.Put(YardProps.LampPost, new Place(19, -7.6f));
        farm.Put(YardProps.LampPost, new Place(-18.2f, -4.6f, 180));
        farm.Put(
            Signs.Fingerpost(("Pens", true, 8, Palette.Barn), ("Mine", false, -6, Palette.Roof)),
            new Place(-4.95f, -1.1f, -20), 0.9f);
        for (var i = 0; i < 11; i++)
        {
            // Odd stalks stand 0.9 further back, which makes two slanting rows. They span x from
            // 15.2 to 18.5, and the block below covers 14.9 to 18.8, so change both together.
            var (x, z) = (15.2f + 0.33f * i, 8.2f - 0.22f * i + 0.9f * (i % 2) + 0.3f * Scatter.Of(i));
            farm.Show(Meadow.Sunflower, new Place(x, z, 25 + 20 * Scatter.Of(i, 1)), 1 + 0.18f * Scatter.Of(i, 2));
        }

        // Their heads nod at eye height: the player walks round the patch, not through it.
        farm.Block(new Place(16.85f, 7.6f), Prop.Solid(3.9f, 2.4f, 3.6f));
    }
}
