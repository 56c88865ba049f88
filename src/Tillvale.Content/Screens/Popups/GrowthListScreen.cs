/*
 * Builds the popup frame and hands GrowthScreenUI an empty list together with GrowthRow as the
 * builder of its rows. The rows' portrait, progress, buttons and countdown come from GrowthPieces,
 * and GrowthRow only arranges them.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The list of everything that is growing, under the energy that can hurry it.</summary>
internal static class GrowthListScreen
{
    private const string Advice = "One energy skips a minute of waiting";

    public static SceneObject Build() =>
        Popup(
                "Growing",
                out var close,
                ScrollList(out var rows, "Nothing is growing. Plant a seed!").Sized(1120, 608),
                Row(Counter(ECurrencyType.Energy).Shifted(10, 0), Spacer(), Text(Advice, TextStyle.Small)).Wide())
            .With(new GrowthScreenUI { ContentRoot = rows, ItemPrefab = new(GrowthRow), CloseButtons = [close] });

    private static SceneObject GrowthRow()
    {
        // New pieces for each row, so that no two rows share a countdown.
        var pieces = new GrowthPieces(
            EAdPlacement.GrowthList, TextStyle.Body, TextStyle.Small, iconSize: 92, buttonHeight: 76);
        // The countdown is both a component of the card and a reference in its GrowthItemView; the
        // two must be the same object, or the view would follow a countdown that drives other
        // pieces.
        return Card(
                pieces.Portrait,
                Column(pieces.Title.Wide(), pieces.Progress).Gap(6).Grow(),
                pieces.Offer,
                pieces.Energy,
                pieces.Video)
            .Gap(20).Padded(20, 12).Wide()
            .With(pieces.Countdown, new GrowthItemView { Countdown = pieces.Countdown });
    }
}
