namespace Tillvale.Tutorials;

/// <summary>
/// Dims a screen and blocks its input, but for one control, which is lifted above that and given an arrow.
/// </summary>
public sealed class TutorialUIElement
{
    private const int BackgroundOrder = 20_000;
    private const int ControlOrder = 20_005;
    private const float Overhang = 200;

    private static readonly RunLocal<SceneObject?> Lifted = new();

    private readonly SceneObject _background;
    private readonly Canvas _canvas;
    private readonly TutorialArrow _arrow;
    private readonly SceneObject _lifted;

    /// <summary>Raised when a control is lifted above the dimming, and when the dimming goes.</summary>
    public static RunEvent<Action> Changed { get; } = new();

    public TutorialUIElement(ScreenUI screen, SceneObject uiElement, bool invert)
    {
        _lifted = uiElement;
        var parameters = Global.TutorialsParameters;
        var area = UIRect.Filling(-Overhang);
        area.IgnoresLayout = true;
        _background = new SceneObject("TutorialBackground").With(
            area,
            new Canvas { Order = BackgroundOrder },
            new Picture { Color = parameters.BackgroundColor, CatchesPointer = true });
        World.Spawn(_background, screen.Transform);

        _canvas = uiElement.Add(new Canvas { Order = ControlOrder });
        _arrow = parameters.ArrowUIPrefab.Instantiate(uiElement.Transform);
        _arrow.PrefersBelow = !invert;
        Lifted.Value = uiElement;
        Changed.Raise();
    }

    /// <summary>
    /// Whether the dimming lies over a control and keeps presses from it: one is up, and the control is neither the
    /// one lifted above it nor drawn above it of its own accord, as the console is.
    /// </summary>
    public static bool Blocks(Component control) =>
        Lifted.Value is { } lifted && lifted.IsAlive() && !control.Transform.IsWithin(lifted.Transform)
        && OrderOf(control) < BackgroundOrder;

    public void Dispose()
    {
        _background.Destroy();
        _canvas.Remove();
        _arrow.Owner.Destroy();
        if (Lifted.Value == _lifted)
        {
            Lifted.Value = null;
        }

        Changed.Raise();
    }

    private static int OrderOf(Component control)
    {
        for (var node = control.Transform; node is not null; node = node.Parent)
        {
            if (node.Find<Canvas>() is { Enabled: true } canvas)
            {
                return canvas.Order;
            }
        }

        return 0;
    }
}
