namespace Tillvale.Tools;

/// <summary>The digging map, from above and at each step of an order.</summary>
internal sealed class QuarryViews : IViewSet
{
    private static readonly Vector3 Clearing = new(0, 0, -4);

    public IEnumerable<View> Views =>
    [
        InQuarry("start", (game, _) => game.Play(1)),
        InQuarry("overview", (_, _) => { }) with { Lookout = new Lookout(new(0, 30, -46), new(0, 0, 2)) },
        InQuarry("digging", (_, driver) => driver.Load(OreType.Metal)),
        InQuarry("carrying", (_, driver) =>
        {
            driver.Load(OreType.Gold);
            driver.DriveTo(Clearing);
        }),
        InQuarry("dumping", (_, driver) =>
        {
            driver.Load(OreType.Coal);
            driver.DriveToScreen();
            driver.Hold(default, Vector2.UnitX, seconds: 1.7f);
        }) with { Lookout = new Lookout(new(9, 5.5f, 5), new(0, 2.5f, 13)) },
        InQuarry("worked", (_, driver) =>
        {
            foreach (var ore in (OreType[])[OreType.Coal, OreType.Sand, OreType.Sand, OreType.Metal, OreType.Sand])
            {
                driver.Load(ore);
                driver.DriveTo(Clearing);
                driver.Pour();
            }
        }) with { Lookout = new Lookout(new(6, 9, -19), new(7, 0, -2)) },
    ];

    private static View InQuarry(string name, Action<GameRun, LoaderDriver> stage) =>
        new($"quarry-{name}", game => stage(game, new LoaderDriver(game)))
        {
            Begin = options => GameRun.InQuarry(options),
        };
}
