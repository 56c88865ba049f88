namespace Tillvale.Tutorials;

/// <summary>
/// Dims a screen and blocks its input, but for one control, which is lifted above that and given an arrow.
/// </summary>
public sealed class TutorialUIElement
{
    private const int BackgroundOrder = 20_000;
    private const int ControlOrder = 20_005;
    private const float Overhang = 200;

    private readonly SceneObject _background;
    private readonly Canvas _canvas;
    private readonly TutorialArrow _arrow;

    public TutorialUIElement(ScreenUI screen, SceneObject uiElement, bool invert)
    {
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
    }

    public void Dispose()
    {
        _background.Destroy();
        _canvas.Remove();
        _arrow.Owner.Destroy();
    }
}
