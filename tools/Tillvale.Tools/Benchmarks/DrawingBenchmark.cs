/*
 * Measures how long pictures of the game take beside pictures of a bare scene. Both scenes hand
 * their PictureMeter and ReferencePictures to Alternating, which gives back the step that draws
 * the two in turns; the farm calls it in a loop, and in the quarry the LoaderDriver calls it as it
 * drives. Against then turns the two medians into a row.
 */
using Tillvale.Desktop.Rendering;

namespace Tillvale.Tools;

/// <summary>
/// The pictures of a busy farm from the start point, with all three beds in view, and of the quarry, each against the
/// bare scene. The two take turns a few pictures at a time.
/// </summary>
internal sealed class DrawingBenchmark : IBenchmark
{
    private const int Frames = 240;
    /// <summary>
    /// With 240 frames on the farm this makes 30 turns, and as many bare pictures as game pictures.
    /// </summary>
    private const int Turn = 8;

    public IEnumerable<Measurement> Measure() => [.. BusyFarm(), Quarry()];

    private static IEnumerable<Measurement> BusyFarm()
    {
        using var game = GameRun.OnFarm();
        using var bare = new ReferencePictures();
        using var pictures = new PictureMeter(game);
        game.MakeFarmBusy();
        var step = Alternating(pictures, bare);
        for (var frame = 0; frame < Frames; frame++)
        {
            step();
        }

        yield return Against(bare, pictures, "Picture of the busy farm with its HUD, median", 0.85);
        // This row has no reference, so 150 is a plain count and not a ratio.
        yield return new("Draw calls for its world, most in any picture", pictures.DrawCalls, 150, "");
    }

    private static Measurement Quarry()
    {
        using var game = GameRun.InQuarry();
        using var bare = new ReferencePictures();
        using var pictures = new PictureMeter(game);
        var driver = new LoaderDriver(game) { Step = Alternating(pictures, bare) };
        driver.Load(OreType.Coal);
        driver.DriveToScreen();
        driver.Pour();
        return Against(bare, pictures, "Picture of the quarry while a load is dug and delivered, median", 0.6);
    }

    /// <summary>
    /// The returned step keeps its own count: each eighth call also draws eight bare pictures. A
    /// drive that ends between turns leaves up to seven game pictures without bare ones beside
    /// them.
    /// </summary>
    private static Action Alternating(PictureMeter pictures, ReferencePictures bare)
    {
        var frame = 0;
        return () =>
        {
            pictures.Step();
            if (++frame % Turn == 0)
            {
                bare.Draw(Turn);
            }
        };
    }

    /// <summary>
    /// As a reference is given, the limit is a ratio: 0.85 asks for a median of at most 85% of the
    /// bare scene's.
    /// </summary>
    private static Measurement Against(ReferencePictures bare, PictureMeter pictures, string what, double limit) =>
        new(what, pictures.Median, limit, "ms")
        {
            Reference = bare.Median,
            Detail = $"by pass, this and bare: {Split(pictures.Passes, bare.Passes())}",
        };

    /// <summary>
    /// The bare times are found by the number of the pass, so their list must keep the order of the
    /// Pass values.
    /// </summary>
    private static string Split(PassProfile subject, IReadOnlyList<double> bare) => string.Join(", ",
        Enum.GetValues<Pass>().Select(pass =>
            $"{pass.ToString().ToLowerInvariant()} {subject[pass]:0.0}/{bare[(int)pass]:0.0}")) + " ms";
}
