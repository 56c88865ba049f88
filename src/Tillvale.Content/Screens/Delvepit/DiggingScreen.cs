using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>What lies over the quarry: the order and the purse at the top, the loader's controls in the corners below.</summary>
internal static class DiggingScreen
{
    private const float Margin = 24;

    public static SceneObject Build() =>
        Screen(
                Box().Fill().Solid().With(new TouchInputHandler()),
                Box(
                        OrderPanels.Current().Pin(Anchor.TopLeft, Margin, -Margin),
                        Row(Counter(ECurrencyType.Soft), OrdersButton(out var orders), LeaveButton())
                            .Pin(Anchor.TopRight, -Margin, -Margin),
                        KeyLegend.Build().Pin(Anchor.TopRight, -Margin, -156),
                        BucketGauge().Pin(Anchor.Bottom, 0, Margin),
                        LoaderControls.Driving(out var drive).Pin(Anchor.BottomLeft, 2 * Margin, 2 * Margin),
                        LoaderControls.Digging(out var hand).Pin(Anchor.BottomRight, -2 * Margin, 2 * Margin))
                    .Fill().With(new SafeAreaUI()),
                OrderPanels.All(openButton: orders))
            .With(new DelvepitGameplayScreen { DriveJoystick = drive, HandJoystick = hand });

    private static SceneObject OrdersButton(out ButtonUI button) =>
        HudButton("Orders", out button, 92).Captioned("Orders")
            .WithChildren(
                Dot().Pin(Anchor.TopRight, 2, 2).With(new Motion { Period = 0.8f, Pulse = 0.15f }).Inactive().As(out var dot))
            .With(new OrdersPanelButtonScript { Indicator = dot });

    private static SceneObject LeaveButton() =>
        HudButton("Home", out var button, 92).Captioned("Leave")
            .With(new LeaveDelvepitModeButtonUI { SettingsButton = button });

    private static SceneObject BucketGauge() =>
        Pill(
                Icon("Bucket", 52),
                Trough(out var fill, Ink.Amber).Sized(260, 34).Shifted(0, 2),
                Text("0%").Width(88).Shifted(0, 2).Its(out Label percent))
            .Set<Picture>(_ => fill.FillAmount = 0)
            .With(new BucketFilnessPanelScript { FilnessBar = fill, FilnessText = percent });
}
