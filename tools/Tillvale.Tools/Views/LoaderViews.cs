namespace Tillvale.Tools;

/// <summary>The wheel loader at work in the quarry: close up, and from each of its cameras.</summary>
internal sealed class LoaderViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        Holding("tipping", Key.Up, Key.Right, Key.L) with { Lookout = Beside(new Vector3(11, 3, 3)) },
        Holding("rear-arm", Key.B, Key.T, Key.F, Key.Shift) with { Lookout = Beside(new Vector3(6, 3, -10)) },
        Holding("chase-camera", Key.C),
        View.InQuarry("cab-camera", game =>
        {
            game.Player.Press(Key.C);
            game.Player.Press(Key.C);
        }),
    ];

    private static View Holding(string name, params Key[] keys) =>
        View.InQuarry(name, _ => Array.ForEach(keys, InputFeed.KeyDown)) with { Settling = 1.9f };

    private static Lookout Beside(Vector3 offset) =>
        new(QuarryGround.Start + offset, QuarryGround.Start + Vector3.Up * 1.7f, FieldOfView: 40);
}
