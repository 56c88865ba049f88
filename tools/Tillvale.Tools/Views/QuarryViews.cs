/*
 * Shows the quarry at rest and at stages of digging. Driven entries first narrow the orders to one
 * ore, then hand the run to a LoaderDriver that loads, drives and pours. They settle for no time,
 * so the picture shows the state in which the driving ends.
 */
namespace Tillvale.Tools;

/// <summary>The digging map, from above and at each step of an order.</summary>
internal sealed class QuarryViews : IViewSet
{
    private static readonly Vector3 Clearing = new(0, 0, -4);

    public IEnumerable<View> Views =>
    [
        View.InQuarry("start"),
        View.InQuarry("above") with { Lookout = new Lookout(new(0, 30, -46), new(0, 0, 2)) },
        Driven("digging", OreType.Metal, driver => driver.Load(OreType.Metal)),
        Driven("carrying", OreType.Gold, driver =>
        {
            driver.Load(OreType.Gold);
            driver.DriveTo(Clearing);
        }),
        Driven("dumping", OreType.Coal, driver =>
        {
            // Loads, drives to the screen and holds the control for 1.7 seconds; the view ends
            // there, with the dumping still in view.
            driver.Load(OreType.Coal);
            driver.DriveToScreen();
            driver.Hold(default, Vector2.UnitX, seconds: 1.7f);
        }) with { Lookout = new Lookout(new(9, 5.5f, 5), new(0, 2.5f, 13)) },
        Driven("worked", OreType.Sand, driver =>
        {
            // Five rounds of load, drive and pour; each load is emptied at the clearing before the
            // next is dug.
            foreach (var ore in (OreType[])[OreType.Coal, OreType.Sand, OreType.Sand, OreType.Metal, OreType.Sand])
            {
                driver.Load(ore);
                driver.DriveTo(Clearing);
                driver.Pour();
            }
        }) with { Lookout = new Lookout(new(6, 9, -19), new(7, 0, -2)) },
    ];

    // Caught in the act, before the dust has settled.
    private static View Driven(string name, OreType ordered, Action<LoaderDriver> drive) =>
        new(name, game => drive(new LoaderDriver(game)))
        {
            Begin = options => GameRun.InQuarry(options with { BeforeLaunch = () => KeepOrdersFor(ordered) }),
            Settling = 0,
        };

    /// <summary>
    /// Replaces the shared parameters with a copy that has only the orders for this ore. It runs as
    /// BeforeLaunch, so the quarry starts with the shortened list; an ore without orders would
    /// leave it empty.
    /// </summary>
    private static void KeepOrdersFor(OreType ore) => DelvepitParameters.Instance = DelvepitParameters.Instance with
    {
        Orders = [.. DelvepitParameters.Instance.Orders.Where(order => order.NeededOre == ore)],
    };
}
