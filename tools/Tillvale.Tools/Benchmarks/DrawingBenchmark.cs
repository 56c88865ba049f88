namespace Tillvale.Tools;

/// <summary>The pictures of a busy farm from the start point, with all three beds in view, and of the quarry.</summary>
internal sealed class DrawingBenchmark : IBenchmark
{
    private const int Frames = 300;

    public IEnumerable<Measurement> Measure() => [.. BusyFarm(), Quarry()];

    private static IEnumerable<Measurement> BusyFarm()
    {
        using var game = GameRun.OnFarm();
        using var pictures = new PictureMeter(game);
        game.MakeFarmBusy();
        for (var frame = 0; frame < Frames; frame++)
        {
            pictures.Step();
        }

        yield return new("Picture of the busy farm with its HUD, median", pictures.Median, 33, "ms");
        yield return new("Draw calls for its world, most in any picture", pictures.DrawCalls, 150, "");
    }

    private static Measurement Quarry()
    {
        using var game = GameRun.InQuarry();
        using var pictures = new PictureMeter(game);
        var driver = new LoaderDriver(game) { Step = pictures.Step };
        driver.Load(OreType.Coal);
        driver.DriveToScreen();
        driver.Pour();
        return new("Picture of the quarry while a load is dug and delivered, median", pictures.Median, 33, "ms");
    }
}
