/*
 * Splits the pond into still scenery and moving birds, both placed relative to FarmLayout.Pond.
 * Dress adds the water, jetty, plants and the player's wall to the diorama it is given, finding
 * its shore spots through Bank. Build returns the ducks as live objects: Swimmer sets them on a
 * circle and Paddle turns that circle as one.
 */
namespace Tillvale.Content;

/// <summary>The pond by the south road, with its reeds, lilies, ducks and jetty.</summary>
internal static class FarmPond
{
    private const float JettyStart = -6.3f;

    private static readonly Prop Duck = PondModels.Duck(Color.White);
    private static readonly Prop Duckling = PondModels.Duck(Color.Hex(0xFFE066));

    /// <summary>
    /// The wall's shore points run from heading 196 to 524, which is 164 again, so 32 degrees
    /// around 180 stay open. The last two points fill that gap at -6.3 + 4.4 = -1.9, and follow
    /// JettyStart if it changes.
    /// </summary>
    public static void Dress(Diorama farm)
    {
        var pond = FarmLayout.Pond;
        farm.Show(PondModels.Water, pond);
        farm.Show(PondModels.Bank, pond);
        farm.Put(PondModels.Jetty, pond.Offset(0, JettyStart));
        farm.Reserve(pond, Prop.Solid(13.6f, 1, 7.4f));
        farm.Reserve(pond, Prop.Solid(10.4f, 1, 10.4f));

        // The wall that keeps the player dry follows the shore, and goes out around the jetty.
        farm.Enclose(
            [
                .. Enumerable.Range(0, 16).Select(i => Bank(196 + 328f * i / 15, 1.02f).Position),
                pond.Offset(1.05f, JettyStart + 4.4f).Position,
                pond.Offset(-1.05f, JettyStart + 4.4f).Position,
            ],
            thickness: 0.3f);

        foreach (var heading in (float[])[20, 28, 38, 47, 98, 106, 118, 228, 236, 290, 300, 309, 320])
        {
            farm.Show(
                Meadow.Reeds, Bank(heading, 0.97f + 0.05f * Scatter.Of((int)heading)),
                1 + 0.2f * Scatter.Of((int)heading, 1));
        }

        foreach (var heading in (float[])[0, 62, 70, 132, 140, 150, 208, 215, 255, 262, 272, 340])
        {
            farm.Show(Rocks.Stone, Bank(heading, 1.06f), 1.1f + 0.5f * Scatter.Of((int)heading));
        }

        foreach (var heading in (float[])[35, 85, 125, 235, 275, 330])
        {
            farm.Show(PondModels.LilyPads, Bank(heading, 0.7f + 0.08f * Scatter.Of((int)heading)));
        }

        farm.Put(YardProps.Bench, pond.Offset(-4.4f, -6, 205));
        farm.Put(Trees.Cherry, pond.Offset(3.8f, 7.2f), 1.1f);
        farm.Put(Trees.Birch, pond.Offset(-5.6f, 6.4f));
        farm.Put(Rocks.Boulder, pond.Offset(-0.6f, 6.4f));
    }

    // The family swims in a line around a point beyond the jetty's end.
    public static SceneObject Build() => FarmLayout.Pond.Offset(0, 0.9f, up: PondModels.WaterLevel).Mark("Pond")
        .WithChildren(new SceneObject("Ducks").As(out var ducks).WithChildren(
            Swimmer(Duck, behind: 0, 1.3f),
            Swimmer(Duckling, behind: 27, 0.7f),
            Swimmer(Duckling, behind: 46, 0.7f),
            Swimmer(Duckling, behind: 65, 0.7f)))
        .With(new ModelAnimator { Joints = [new Joint(ducks, Paddle)] });

    /// <summary>
    /// Turning the offset by -behind keeps the bird 1.9 from the centre and facing along the
    /// circle, so a larger angle trails further back.
    /// </summary>
    private static SceneObject Swimmer(Prop bird, float behind, float scale) =>
        bird.Build("Duck").At(new Place(0, 0, -behind).Offset(-1.9f, 0).Position).Turned(yaw: -behind).Scaled(scale);

    /// <summary>
    /// Nine degrees a second makes a lap of 40 seconds. The sine lifts and lowers the whole family
    /// together by 0.012.
    /// </summary>
    private static JointPose Paddle(float time) =>
        new(Vector3.Up * time * 9, Vector3.Up * 0.012f * MathF.Sin(time * 2.2f));

    /// <summary>
    /// A share of 1 is the shore itself, less lies over the water and more on land. Multiplying the
    /// heading by 7 varies the yaw between neighbours: 20 gives 140, 28 gives 196.
    /// </summary>
    private static Place Bank(float heading, float share)
    {
        var point = PondModels.Shore(heading) * share;
        return FarmLayout.Pond.Offset(point.X, point.Z, heading * 7);
    }
}
