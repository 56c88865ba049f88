namespace Tillvale.Tools;

/// <summary>The digging map, from above and at each step of an order.</summary>
internal sealed class QuarryViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        View.Of("quarry-overview", QuarryScene.Build, new Lookout(new(0, 34, -52), new(0, 0, 2)), false),
        View.Of("quarry-start", QuarryScene.Build, new Lookout(new(0, 7, -26), new(0, 1, 0)), false),
        View.Of("quarry-screen", QuarryScene.Build, new Lookout(new(-3, 6, 2), new(0, 3, 17)), false),
        View.Of("quarry-west", QuarryScene.Build, new Lookout(new(-4, 6, -8), new(-25, 1, 0)), false),
    ];
}
