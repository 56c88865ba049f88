using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>Says what a tap will do while the shovel is chosen, for the hand shows nothing then.</summary>
internal sealed class ShovelHint(SceneObject hint) : Component
{
    public static SceneObject Build() =>
        Box(Pill(
                Icon("Shovel", 56).With(new Motion { Period = 1.2f, Sway = 12 }),
                Text("Tap or click a growing plant to dig it up", TextStyle.Body with { Size = 28 }))
            .Inactive().As(out var hint))
        .With(new ShovelHint(hint));

    protected override void OnLateFrame() => hint.SetActive(FarmingController.Instance is { IsShovelActive: true });
}
