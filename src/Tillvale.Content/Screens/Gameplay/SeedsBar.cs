/*
 * Builds the seeds tray at the bottom of the farm screen and the template for its buttons. The
 * buttons go into a row inside a clipped box, which a ScrollView moves sideways. ScrollingTray
 * then sizes the tray to the row or to the screen, works the two arrows and hides the tray while a
 * shop or market screen is live. SeedsBarUI gets the row, the button template and the scroll view.
 * The measures below must agree, since the tray counts whole slots by them.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The tray along the bottom of the farm's screen, and the buttons in it.</summary>
internal static class SeedsBar
{
    private const float ButtonWidth = 152;
    private const float ButtonHeight = 148;
    private const float Gap = 10;
    /// <summary>
    /// The space from the tray's edge to the first button. The clipped box is inset by 12 - 5 = 7
    /// and the row is padded by 5, which add up to 12. It must not be less than half the gap, or
    /// the box would reach outside the tray.
    /// </summary>
    private const float Rim = 12;
    private const float IconSize = 60;
    /// <summary>
    /// Fixed, so that a short name takes as much room as a long one and the icon above keeps its
    /// place.
    /// </summary>
    private const float NameHeight = 44;

    /// <summary>
    /// Half a gap at each end of the row makes its width a whole number of pitches: three buttons
    /// take 3 * 152 + 2 * 10 + 10 = 486, which is 3 * 162. ScrollingTray relies on this to cut
    /// between slots and not through one. The arrows stand outside the clipped box, since they
    /// reach 48 past the tray and would be cut off in it. The OpacityGroup is needed too, as
    /// ScrollingTray requires one.
    /// </summary>
    public static SceneObject Build() =>
        Box(
                Box(Row().Gap(Gap).Padded(Gap / 2, 0).Pin(Anchor.Left).Its(out UIRect row))
                    .Fill(Rim - Gap / 2).Clipping(),
                IconButton("ArrowLeft", Tone.Energy, out var back, 64).Pin(Anchor.Left, -48).Inactive(),
                IconButton("ArrowRight", Tone.Energy, out var onward, 64).Pin(Anchor.Right, 48).Inactive())
            .Height(ButtonHeight + 2 * Rim).Pin(Anchor.Bottom, 0, 16)
            .On(Surface.Smoke with { Color = Ink.Night with { A = 0.38f } }).Solid()
            .With(new OpacityGroup())
            .With(new ScrollView { Content = row, Directions = Axes.Horizontal, Pitch = ButtonWidth + Gap }, out var scroll)
            .With(new ScrollingTray
            {
                Scroll = scroll,
                Back = back,
                Onward = onward,
                ClearAtSides = 280,
                IsCovered = static () => Global.UIController.GetLiveScreen<ShopScreenUI>() is not null
                    || Global.UIController.GetLiveScreen<MarketScreenUI>() is not null,
            })
            .With(new SeedsBarUI
            {
                ContentRoot = row,
                ButtonPrefab = new Template<SeedButtonUI>(SeedButton),
                ShovelIcon = InterfaceArt.Sprite("Shovel"),
                Scroll = scroll,
            });

    /// <summary>
    /// Called through the template for each new button. The frame is the first child, so it lies
    /// behind the icon and the text, and it starts inactive until the button is chosen. The count
    /// is pinned to the corner and so takes no room in the column.
    /// </summary>
    private static SceneObject SeedButton() =>
        Column(
                Box().Fill().On(Chosen).Inactive().As(out var frame),
                // Every icon has the same size: a long name wraps, and shrinks into its two lines rather than squeeze the icon.
                Box(Icon(out var icon, IconSize)).Wide().Grow(),
                Column(Text(out var name, TextStyle.Fine).Wide().Height(NameHeight), Text(out var size, TextStyle.Note))
                    .Gap(-4).Wide(),
                Text(out var count, TextStyle.Light with { Size = 28 }).Pin(Anchor.TopRight, -10, -6))
            .Gap(0).Padded(4, 8).Sized(ButtonWidth, ButtonHeight).On(Surface.Card with { Color = Ink.Cream })
            .Pressable(out var button)
            .With(new SeedButtonUI
            {
                Icon = icon,
                CountText = count,
                NameText = name,
                SizeText = size,
                Button = button,
                SelectedFrame = frame,
            });

    private static Surface Chosen => new(
        Color.Hex(0xFFE9A0), new PanelStyle { Radius = 20, Outline = 6, OutlineColor = Ink.Amber });
}
