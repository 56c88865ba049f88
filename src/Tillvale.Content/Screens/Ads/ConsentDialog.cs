/*
 * Builds a popup of three cards, an icon and a line of text on each, over an Accept button, and
 * hands its buttons to the component that runs it.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The consent dialog, which stands above the loading screen.</summary>
internal static class ConsentDialog
{
    /// <summary>
    /// Accept and the corner button both go into CloseButtons, so the component gets no separate
    /// answer to tell them apart.
    /// </summary>
    public static SceneObject Build() =>
        Popup(
                "Before you play",
                out var close,
                Point("Video", "You can watch a short video to ripen a crop at once. The videos are part of the game."),
                Point("Orders", $"Your milestones are noted in {LocalJournal.FileName}, beside your save."),
                Point("Home", "Nothing leaves this computer."),
                Button("Accept", Tone.Confirm, out var accept))
            .With(new Canvas { Order = SortingOrder.Consent }, new ConsentPopupUI { CloseButtons = [accept, close] });

    /// <summary>
    /// The fixed text width keeps the cards alike however long their words are.
    /// </summary>
    private static SceneObject Point(string icon, string text) =>
        Card(Icon(icon, 76), Text(text, TextStyle.Prose).Aligned(Anchor.Left).Width(700)).Gap(24).Padded(24, 20);
}
