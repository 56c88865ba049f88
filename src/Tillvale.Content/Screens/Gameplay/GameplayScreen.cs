/*
 * Builds the main farm screen in layers: the area that wakes the stick, the crosshair, a safe-area
 * box with readings, buttons and the seeds bar, and last the floating stick. Helper methods build
 * the pieces and hand out the buttons that need wiring. GameplayScreenUI receives those buttons,
 * the stick and its activation area. Parts with a job of their own, such as the level pill and the
 * interact button, carry their own component instead.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>What lies over the farm: readings along the top, the thumbs' controls and the seeds bar below.</summary>
internal static class GameplayScreen
{
    private const float Margin = 24;

    /// <summary>
    /// Shared by the round action buttons, whose pictures are all given this one style.
    /// </summary>
    private static readonly PanelStyle Rimmed =
        new() { Radius = Surface.Round, Lip = 16, Shadow = 12, Outline = 7, OutlineColor = Ink.Cream };

    /// <summary>
    /// The first box fills the screen, then has its upper anchor moved from the top right corner to
    /// the top middle, which leaves the left half for the stick. The offsets keep the right-hand
    /// buttons apart: jump spans 64 to 208 from the bottom, harvest 240 to 408, and interact starts
    /// at 450. At the top left, the growth button runs from 20 to 112 across, and the row beside it
    /// starts at 124. Changing a size means checking its neighbour's offset.
    /// </summary>
    public static SceneObject Build() =>
        Screen(
                Box().Fill().Set<UIRect>(half => half.AnchorMax = Anchor.Top).Its(out UIRect leftHalf),
                Crosshair(),
                Box(
                        Readings().Pin(Anchor.TopLeft, Margin, -Margin),
                        HudButton("Sprout", out var growth, 92).Pin(Anchor.TopLeft, Margin - 4, -112),
                        NextToRipen().Pin(Anchor.TopLeft, Margin + 100, -112),
                        HudButton("Settings", out var settings, 92).Pin(Anchor.TopRight, -Margin, -Margin)
                            .With(new SettingsPopUpButtonUI { SettingsButton = settings }),
                        SeedsBar.Build(),
                        ShovelHint.Build().Pin(Anchor.Bottom, 0, 240),
                        Interact(out var interact),
                        Action("Harvest", Tone.Confirm, out var harvest, 168)
                            .Pin(Anchor.BottomRight, -176, 240).Inactive(),
                        Action("Jump", Tone.Video, out var jump, 144).Pin(Anchor.BottomRight, -48, 64))
                    .Fill().With(new SafeAreaUI()),
                FloatingStick(out var joystick))
            .With(new GameplayScreenUI
            {
                InteractButton = interact,
                Joystick = joystick,
                JoystickActivationRect = leftHalf,
                ActionButton = harvest,
                JumpButton = jump,
                GrowthButton = growth,
            });

    // Narrow enough to leave the middle of the top edge to the tutorial line.
    private static SceneObject Readings() =>
        Row(Level(), Counter(ECurrencyType.Soft, 184), Counter(ECurrencyType.Energy, 160)).Gap(20);

    /// <summary>
    /// The whole pill is the button, not just the star. The bar is built to run to 100, so what is
    /// written to it must be on that scale. The star comes after the bar among the children and so
    /// lies over its left end.
    /// </summary>
    private static SceneObject Level() =>
        Box(
                Bar(out var bar, Ink.Blue, max: 100).Sized(124, 30).Pin(Anchor.Right, -16, 2),
                Icon("Star", 92).Pin(Anchor.Left, -16, 4).WithChildren(
                    Text(out var level, TextStyle.Light).Sized(56, 44).Shifted(0, -4)),
                Icon("Sparkle", 44).Pin(Anchor.TopRight, 6, 10).With(new Motion { Period = 0.6f, Pulse = 0.2f })
                    .As(out var sparkle))
            .Sized(204, 68).On(Surface.Pill).Pressable(out var button)
            .With(new ExperienceIndicatorUI { LvlText = level, Slider = bar, GrowingEffect = sparkle, Button = button });

    /// <summary>
    /// The row is built inactive because it serves as the pattern for the controller's items. The
    /// controller sits on the box around it, which stays active.
    /// </summary>
    private static SceneObject NextToRipen() =>
        Box(GrowthPieces.CompactRow().Pin(Anchor.TopLeft).Inactive().Its(out GrowthItemView row))
            .With(new NextGrowthController { ItemPrefab = row });

    // Its canvas puts it behind the floating cards.
    private static SceneObject Crosshair() => Box().Sized(14, 14).With(new Canvas { Order = -1 }).On(new Surface(
        Color.White with { A = 0.9f },
        new PanelStyle { Radius = Surface.Round, Outline = 2, OutlineColor = Ink.Night with { A = 0.45f } }));

    /// <summary>
    /// The component sits on a box that fills its parent, while only the round face inside is
    /// switched on and off. That keeps the component running while the face is hidden, and lets the
    /// face be pinned from the screen's corner.
    /// </summary>
    private static SceneObject Interact(out InteractButtonUI interact) =>
        Box(Action("Interact", Tone.Energy, out var button, 144).Pin(Anchor.BottomRight, -48, 450)
            .Inactive().As(out var face))
            .Fill().With(new InteractButtonUI { ButtonUI = face, Button = button }, out interact);

    /// <summary>A captioned round button, with a rim that sets it off from grass and sky.</summary>
    private static SceneObject Action(string name, Tone tone, out ButtonUI button, float size) =>
        IconButton(name, tone, out button, size).Set<Picture>(face => face.Style = Rimmed).Captioned(name, drop: 34);
}
