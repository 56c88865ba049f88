/*
 * Assembles the quarry from its ground, deposits, baked scenery, sorting screen and loader.
 * Positions come from QuarryGround, so the garlands meet the hut that the scenery draws at the
 * same point and yaw.
 */
namespace Tillvale.Content;

/// <summary>The map of the digging mode.</summary>
public static class QuarryScene
{
    public const string Path = "Scenes/Quarry";

    public static SceneObject Build() => new SceneObject("Quarry")
        .With(
            new Daylight { ShadowArea = new Bounds(new Vector3(-52, -4, -52), new Vector3(52, 12, 52)) },
            new PlacedPouredPiecesOfSoilManager { Obj = SoilTemplates.Pile },
            new PlacedObjectsManager { Obj = BuriedTemplates.Finds })
        .WithChildren(
            QuarryGround.Build(),
            QuarryDeposits.Build(),
            QuarryScenery.Template.Build(),
            Garland.OnGable().At(QuarryGround.Hut).Turned(yaw: QuarryGround.HutYaw),
            SortingScreen.Build().At(QuarryGround.Screen))
        .WithChildren(QuarryScenery.Cones())
        .WithChildren(Machine());

    /// <summary>
    /// The loader is made first because the digging gear is fitted to it.
    /// </summary>
    private static SceneObject[] Machine()
    {
        // A box centred on the origin, 64 across and reaching 6 above and below it, so the dug
        // floor at -2.6 is inside.
        var map = Bounds.Around(Vector3.Zero, new Vector3(2 * QuarryGround.Radius, 12, 2 * QuarryGround.Radius));
        var loader = new Loader(QuarryGround.Start, yaw: 20, map);
        return [.. loader.Objects, DiggingGear.FitTo(loader)];
    }
}
