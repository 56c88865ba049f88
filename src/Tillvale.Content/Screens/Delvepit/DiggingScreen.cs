/*
 * Assembles the quarry's overlay in three layers: a full-size touch area, the controls along the
 * edges, and the order panels. One DiggingCues is shared by the coach, the orders button and the
 * loader's controls: they register rings with it while being built, and the coach later shows
 * those that suit the current step. The joysticks are handed to DelvepitGameplayScreen.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>What lies over the quarry: the order and the purse at the top, the loader's controls below.</summary>
internal static class DiggingScreen
{
    private const float Margin = 24;
    private const float ThumbMargin = 48;

    public static SceneObject Build()
    {
        var (keys, cues) = (Global.LoaderParameters, new DiggingCues());
        // Built before the screen, because it yields the orders button and both joysticks used
        // below. The key legend's 152 clears the row of 92-high buttons above it, which starts at
        // 24.
        var edges = Box(
            Panel(OrderPanels.Current(), Coach(cues).Wide())
                .Gap(12).Padded(18, 18).Pin(Anchor.TopLeft, Margin, -Margin),
            Row(Counter(ECurrencyType.Soft), OrdersButton(cues, out var orders), LeaveButton())
                .Gap(20).Pin(Anchor.TopRight, -Margin, -Margin),
            KeyLegend.Extras(keys.VehicleKeys).Pin(Anchor.TopRight, -Margin, -152),
            BucketGauge().Pin(Anchor.Bottom, -40, Margin),
            LoaderControls.Driving(keys.VehicleKeys, cues, out var drive)
                .Pin(Anchor.BottomLeft, ThumbMargin, ThumbMargin),
            LoaderControls.Digging(keys.ArmKeys, cues, out var hand)
                .Pin(Anchor.BottomRight, -ThumbMargin, ThumbMargin));

        // The touch area lies undermost, so the controls come before it, and only the edges get
        // SafeAreaUI, so touches count over the full screen.
        return Screen(
                Box().Fill().Solid().With(new TouchInputHandler()),
                edges.Fill().With(new SafeAreaUI()),
                OrderPanels.All(openButton: orders))
            .With(new DelvepitGameplayScreen { DriveJoystick = drive, HandJoystick = hand });
    }

    /// <summary>
    /// Only the arrow is given as the compass, so it turns while its disc stays still; unturned, it
    /// points up, for straight ahead.
    /// </summary>
    private static SceneObject Coach(DiggingCues cues) =>
        Row(
                Box(Icon("ArrowUp", 36).As(out var arrow)).Sized(52, 52).On(Surface.Plain(Ink.Green)),
                Text(out var advice, TextStyle.Body with { Size = 30 }).Sized(460, 40).Aligned(Anchor.Left))
            .Gap(12).Padded(8, 6).On(Surface.Plain(Ink.Sand))
            .With(new DiggingCoach { Advice = advice, Compass = arrow.Transform, Cues = cues });

    /// <summary>
    /// The ring shows for Collect but not for CollectInPopup, when the popup's own button is the
    /// one to press. The dot starts hidden and is left to OrdersPanelButtonScript.
    /// </summary>
    private static SceneObject OrdersButton(DiggingCues cues, out ButtonUI button) =>
        HudButton("Orders", out button, 92)
            .WithChildren(
                cues.Ring(DiggingStep.Collect),
                Dot().Pin(Anchor.TopRight, 2, 2).With(new UIButtonPulse()).Inactive().As(out var dot))
            .Captioned("Orders")
            .With(new OrdersPanelButtonScript { Indicator = dot });

    private static SceneObject LeaveButton() =>
        HudButton("Home", out var button, 92).Captioned("Leave")
            .With(new LeaveDelvepitModeButtonUI { SettingsButton = button });

    /// <summary>
    /// The fixed width of the percentage keeps the gauge from changing size as its digits do.
    /// </summary>
    private static SceneObject BucketGauge() =>
        Pill(
                Icon("Bucket", 52),
                Trough(out var fill, Ink.Amber).Sized(220, 34).Shifted(0, 2),
                Text(out var percent).Width(88).Shifted(0, 2))
            .With(new BucketFilnessPanelScript { FilnessBar = fill, FilnessText = percent });
}
