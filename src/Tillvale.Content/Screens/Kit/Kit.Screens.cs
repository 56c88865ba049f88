namespace Tillvale.Content;

public static partial class Kit
{
    // Popups sit a little low, which leaves the top of the screen to the tutorial line.
    private const float PopupDrop = 70;

    /// <summary>
    /// The root of a screen that fades in over the world, and catches the pointer only on its controls.
    /// </summary>
    public static SceneObject Screen(params IEnumerable<SceneObject> children) =>
        Box(children).Fill().With(new ScreenAnimator());

    /// <summary>
    /// The root of a screen that is only looked at: it never catches the pointer, even while it appears.
    /// </summary>
    public static SceneObject Overlay(params IEnumerable<SceneObject> children) =>
        Box(children).Fill().Untouchable().With(new ScreenAnimator { ShowDuration = 0 });

    /// <summary>
    /// The root of a popup: the world dims, and a panel with a ribbon and a close button springs in around a column of
    /// content. Content up to 700 high stays clear of the tutorial line.
    /// </summary>
    public static SceneObject Popup(string title, out ButtonUI close, params IEnumerable<SceneObject> content) =>
        Modal(TitledPanel(Text(title, TextStyle.Title), out close, content));

    /// <summary>The body of a popup: a panel with a ribbon and a close button.</summary>
    public static SceneObject TitledPanel(
        SceneObject title, out ButtonUI close, params IEnumerable<SceneObject> content) =>
        Panel([Box().Height(16), .. content])
            .Gap(24).Padded(40, 36).AtLeast(720)
            .WithChildren(
                Ribbon(title).Pin(Anchor.Top, 0, 48),
                IconButton("Close", Tone.Warning, out close, 84).Pin(Anchor.TopRight, 24, 24));

    /// <summary>The root of a popup of any shape: the world dims, and the body springs in.</summary>
    public static SceneObject Modal(SceneObject body) =>
        Box(body.Pin(Anchor.Center, 0, -PopupDrop))
            .Fill().On(Surface.Dimming).Solid()
            .With(new ScreenAnimator { ShowDuration = 0.24f, Springs = body.Transform });

    /// <summary>A banner with folded ends, for a title.</summary>
    public static SceneObject Ribbon(SceneObject title) =>
        Row(
                RibbonEnd(Anchor.Left, -40),
                RibbonEnd(Anchor.Right, 40),
                Box().Fill().On(Surface.Raised(Ink.Wood)),
                title.Shifted(0, 4))
            .Padded(56, 0).AtLeast(380, 96);

    private static SceneObject RibbonEnd(Vector2 side, float reach) =>
        Box().Sized(90, 68).Pin(side, reach, -24).On(Surface.Raised(Ink.Wood.Shaded(0.78f), radius: 16));
}
