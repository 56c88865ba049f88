/*
 * Builds the loading screen: a landscape picture over the whole of it, the logo at 74% of its
 * height, and a pill with five crops near the bottom. The root carries the OpacityGroup, and
 * FirstToLeave on the logo reads that group's alpha late in the frame to set the logo's scale.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The game's name over a drawn valley, with a row of crops that bob while the player waits.</summary>
internal static class LoadingScreen
{
    private static readonly TextStyle Name = new(230, Ink.Cream) { Outline = 21 };
    private static readonly string[] Crops = ["Carrot", "Strawberry", "Corn", "Tomato", "Pumpkin"];

    public static SceneObject Build() =>
        Box(
                Box().Fill().With(new Picture { Sprite = InterfaceArt.Sprite("LoadingLandscape"), Covers = true }),
                Logo().Set<UIRect>(rect => rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.74f)),
                Pill(Text("Loading", TextStyle.Heading), Row(Crops.Select(BobbingCrop)).Gap(6))
                    .Gap(20).Padded(44, 20).Pin(Anchor.Bottom, 0, 44))
            .Fill().Solid()
            .With(new Canvas { Order = SortingOrder.Loading }, new ScreenAnimator { HideDuration = 0.3f })
            .With(new OpacityGroup())
            .With(new LoadingScreenUI());

    /// <summary>
    /// The name is written twice, first in brown and 14 lower, then in cream, so that the brown
    /// shows as an edge below the letters.
    /// </summary>
    private static SceneObject Logo() =>
        Box(
                Icon("Sprout", 170).Pin(Anchor.Bottom, 118, 14).With(new Motion { Sway = 7, Period = 2.6f }),
                Text("Tillvale", Name with { Color = Ink.Brown }).Shifted(0, -14),
                Text("Tillvale", Name))
            .With(new Motion { Drift = new Vector2(0, 8), Period = 4 }, new FirstToLeave());

    /// <summary>
    /// The lag grows with the index, from 0 to 0.48 at the fifth crop, so the bobbing runs along
    /// the row as a wave.
    /// </summary>
    private static SceneObject BobbingCrop(string crop, int index) =>
        Icon($"Items/{crop}", 62).With(new Motion { Drift = new Vector2(0, 6), Period = 1, Lag = index * 0.12f });

    /// <summary>Shrinks the logo away before the screen has faded far, which would muddy its layers.</summary>
    private sealed class FirstToLeave : Component
    {
        private const float GoneAt = 0.75f;

        private OpacityGroup Screen => field ??= FindInParents<OpacityGroup>()!;

        /// <summary>
        /// The scale eases from 0 at an alpha of 0.75 to 1 at full alpha; at 0.875, halfway, it is
        /// 0.5.
        /// </summary>
        protected override void OnLateFrame() =>
            Transform.LocalScale = new Vector3(Blend.SmoothStep(GoneAt, 1, Screen.Alpha));
    }
}
