/*
 * Describes views of the farm by where the camera stands and what it looks at, without moving the
 * player. Apart from the one from above, entries go through Facing, which turns a place into a
 * Lookout. Where the place comes from FarmLayout the camera follows a change of the layout, but
 * the offsets and distances beside it stay as written.
 */
namespace Tillvale.Tools;

/// <summary>The farm's scenery: from the start point, from above, each place close up and the horizons.</summary>
internal sealed class FarmViews : IViewSet
{
    private const float EyeHeight = 1.7f;

    public IEnumerable<View> Views =>
    [
        Facing("start", FarmLayout.Start, 0),
        new("above") { Lookout = new Lookout(new Vector3(0, 62, -58), new Vector3(0, 0, -5)) },
        Facing("bed", FarmLayout.Beds[0], 6.5f, lookAt: 0.3f),
        Facing("closed-bed", FarmLayout.Beds[1], 8, lookAt: 0.5f),
        Facing("closed-pen", FarmLayout.Pens[0], 10),
        Facing("open-pen", FarmLayout.Pens[1].Offset(0, 0, 20), 9, lookAt: 0.7f) with { Stage = OpenEveryPen },
        Facing("square", new Place(0, 22), 11, lookAt: 3),
        Facing("market", FarmLayout.Market, 3, lookAt: 2),
        Facing("shop", FarmLayout.Shop, 3, lookAt: 2),
        Facing("ore-stand", FarmLayout.OreStand, 3, lookAt: 1.8f),
        Facing("mine", FarmLayout.Mine.Offset(-2, 0), 17, lookAt: 2.5f),
        Facing("mine-mouth", FarmLayout.Mine.Offset(-1.2f, 0), 0.75f),
        Facing("farmhouse", FarmLayout.Farmhouse.Offset(0, 0, -15), 15, lookAt: 3),
        Facing("barn", FarmLayout.Barn.Offset(0, 0, 18), 17, lookAt: 3),
        Facing("windmill", FarmLayout.Windmill.Offset(0, 0, 12), 19, lookAt: 6.5f),
        Facing("pond", FarmLayout.Pond.Offset(0, 0, -20), 10, lookAt: 0.5f),
        Facing("entrance", FarmLayout.Entrance, 10, lookAt: 2.5f),
        Facing("north", new Place(0, -34), 0),
        Facing("back-yard", new Place(-31, 27, 125), 0),
        Facing("east", new Place(0, -6, 90), 0),
        Facing("south", new Place(0, -6, 180), 0),
        Facing("west", new Place(0, -6, 270), 0),
    ];

    /// <summary>
    /// Puts the eye distance behind the place at eye height and aims one unit in front of it. For
    /// "bed", 6.5 back and a lookAt of 0.3 give a gaze that falls 1.4 over 7.5. At distance 0 the
    /// target is still one unit ahead, so the horizon views keep a direction, and the default
    /// lookAt makes them level.
    /// </summary>
    private static View Facing(string name, Place place, float distance, float lookAt = EyeHeight) =>
        new(name)
        {
            Begin = GameRun.Start,
            Lookout = new Lookout(
                place.Offset(0, -distance, up: EyeHeight).Position, place.Offset(0, 1, up: lookAt).Position),
        };

    private static void OpenEveryPen(GameRun game)
    {
        foreach (var type in Enum.GetValues<Pen.PenType>())
        {
            FarmStuffManager.Instance!.ActivatePen(type, true);
        }
    }
}
