namespace Tillvale.Gameplay;

/// <summary>
/// A hint that a bed or a pen gives the player who steps onto it, such as how to plant there. It stands on the part of
/// the plot nearest to where the player looks, and shows only while that is in sight: a hint about a bed that hung over
/// the sky would belong to nothing. Its time runs only while it can be read.
/// </summary>
public sealed class PlotHintHUD : VisibleHUD
{
    private const string TemplatePath = "Cards/PlotHintHUD";

    // Farther than any plot is long, in metres: a view over the plot points the hint at its far edge.
    private const float Horizon = 1000;

    private readonly SceneObject _spot = new("HintSpot");
    private BoxCollider? _plot;
    private float _shownFor;

    public required Label HintText { get; init; }

    public float Seconds { get; init; } = 4;

    /// <summary>
    /// Stands a hint on the plot whose taps an area takes, in place of any hint that was up. The tutorial's own card
    /// over a bed says it already, and two would cover each other.
    /// </summary>
    public static void Show(BoxCollider plot, string hint)
    {
        if (World.Find<TutorialHUD>() is not null)
        {
            return;
        }

        var card = World.Find<PlotHintHUD>(includeInactive: true) ?? (PlotHintHUD)Resources
            .Load<Template<VisibleHUD>>(TemplatePath).Instantiate(Global.UIController.HUDLayer.Transform);
        (card.HintText.Text, card._shownFor, card._plot) = (hint, 0, plot);
        if (card._spot.Transform.Parent is not null)
        {
            card._spot.Transform.SetParent(plot.Transform);
        }
        else
        {
            World.Spawn(card._spot, plot.Transform);
        }

        card.Bind(card._spot.Transform);
    }

    protected override void OnLateFrame()
    {
        if (_shownFor >= Seconds || !_plot.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        var isShown = Camera.Main is { } camera && Face(camera, _plot)
            && UpdateLayout(camera, Global.UIController.HUDLayer) && !IsPinned;
        _shownFor += isShown ? Clock.Delta : 0;
        foreach (var child in Transform.Children)
        {
            child.Owner.SetActive(isShown);
        }
    }

    protected override void OnDestroyed() => _spot.Destroy();

    /// <summary>
    /// Moves the hint's spot to the point of the plot nearest to where the middle of the view meets the plot's level, or,
    /// for a view that does not come down to it, to the plot's far edge along the way the player faces. False while the
    /// player looks straight up.
    /// </summary>
    private bool Face(Camera camera, BoxCollider plot)
    {
        var (space, half) = (plot.Transform, plot.Size / 2);
        var eye = space.PointToLocal(camera.Transform.Position);
        var view = space.PointToLocal(camera.Transform.Position + camera.Transform.Forward) - eye;
        var flat = new Vector3(view.X, 0, view.Z);
        if (view.Y >= 0 && flat.LengthSquared() < 1e-6f)
        {
            return false;
        }

        var met = view.Y < 0 ? eye + view * ((eye.Y - half.Y) / -view.Y) : eye + Vector3.Normalize(flat) * Horizon;
        _spot.Transform.LocalPosition =
            new Vector3(Math.Clamp(met.X, -half.X, half.X), half.Y, Math.Clamp(met.Z, -half.Z, half.Z));
        return true;
    }
}
