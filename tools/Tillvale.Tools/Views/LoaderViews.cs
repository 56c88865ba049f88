namespace Tillvale.Tools;

/// <summary>The wheel loader from every side, at rest and at work.</summary>
internal sealed class LoaderViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        View.Of("loader-parked", Loader.Parked, new Lookout(new(6.5f, 2.6f, 8), new(0, 1.4f, 0.6f), 40)),
        Driven("loader-rear", new Lookout(new(-7, 4.5f, -7.5f), new(0, 1.4f, 0), 40)),
        Driven("loader-tipping", new(new(11, 3, 4), new(0, 1.9f, 0.3f), 40), Key.Up, Key.Right, Key.L, Key.D),
        Driven("loader-rear-arm", new(new(8, 3, -8), new(0, 1.4f, -1.2f), 40), Key.B, Key.T, Key.F, Key.Shift),
        Driven("loader-follow", null),
        Driven("loader-chase", null, Key.C),
        Driven("loader-cab", null, Key.Digit5),
    ];

    private static View Driven(string name, Lookout? lookout, params Key[] held) => new(name, game =>
    {
        View.Of(name, OnFirmGround, new Lookout(Vector3.One, Vector3.Zero)).Stage(game);
        Array.ForEach(held, InputFeed.KeyDown);
        game.Play(1.9f);
    })
    {
        Lookout = lookout,
    };

    private static SceneObject OnFirmGround() => new SceneObject("Ground")
        .With(new BoxCollider { Center = -Vector3.Up, Size = new Vector3(100, 2, 100) })
        .WithChildren(new Loader(Vector3.Zero, yaw: 0, Bounds.Around(Vector3.Zero, new Vector3(100))).Objects);
}
