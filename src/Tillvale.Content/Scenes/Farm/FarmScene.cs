/*
 * Puts the farm together from a still landscape, baked once, and live objects that are made anew
 * on each Build. The Dress methods of the farm's parts fill one Diorama for the bake, and their
 * Build methods supply what moves or reacts. The registry comes last because it searches the
 * finished tree.
 */
namespace Tillvale.Content;

/// <summary>The valley in which the game is played.</summary>
public static class FarmScene
{
    public const string Path = "Scenes/Farm";

    /// <summary>
    /// Baked on the first Build and reused after that. An exception in the bake is kept too, and
    /// thrown again on later calls.
    /// </summary>
    private static readonly Lazy<Template> Landscape = new(BakeLandscape);

    public static SceneObject Build()
    {
        var daylight = new Daylight { SunHeading = 158, GroundLight = new Color(0.88f, 0.83f, 0.76f), HazeEnd = 640 };
        var farm = new SceneObject("Farm").With(daylight).WithChildren(
        [
            Landscape.Value.Build(),
            .. FarmLayout.Beds.Select(FarmBeds.Build),
            .. FarmLayout.Pens.Select(FarmPens.Build),
            FarmSquare.Build(),
            FarmMine.Build(),
            FarmYards.Build(),
            FarmPond.Build(),
            Farmer.Build(),
        ]);
        // The lists are filled here and now, so a bed or pen added to the farm afterwards is not
        // in them.
        return farm.WithChildren(new SceneObject("Registry").With(
            new InventoryController { MaxInventoryItems = 30 },
            new FarmStuffManager
            {
                Beds = [.. farm.FindAllInChildren<Bed>(includeInactive: true)],
                Pens = [.. farm.FindAllInChildren<Pen>(includeInactive: true)],
            }));
    }

    private static Template BakeLandscape()
    {
        var farm = new Diorama();
        FarmGround.Dress(farm);
        FarmPaths.Dress(farm);
        FarmBeds.Dress(farm);
        FarmPens.Dress(farm);
        FarmSquare.Dress(farm);
        FarmMine.Dress(farm);
        FarmYards.Dress(farm);
        FarmPond.Dress(farm);

        // What grows comes last, and takes the ground that is left.
        FarmSurroundings.Dress(farm);
        FarmGreenery.Dress(farm);
        return farm.Bake();
    }
}
