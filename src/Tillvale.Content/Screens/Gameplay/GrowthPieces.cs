/*
 * Makes the parts of a growth display, such as the picture, title, bar and finish-now buttons,
 * without deciding where they go. The constructor builds them and ties their labels and buttons to
 * one GrowthCountdown. The caller then arranges the parts and must attach that countdown to its
 * own object. CompactRow does so for the row over the world, and the growth card in WorldCards
 * does so for the bubble.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The pieces that a growth card or row arranges in its own way, and the countdown that drives them.</summary>
internal sealed class GrowthPieces
{
    /// <summary>
    /// Each call makes a new set of parts. A part has one place in the scene, so a second display
    /// needs a second instance.
    /// </summary>
    public GrowthPieces(
        EAdPlacement placement,
        TextStyle title,
        TextStyle offer,
        float iconSize,
        float buttonHeight,
        string readyText = "")
    {
        Portrait = Icon(out var icon, iconSize);
        Title = Text(out var name, title).Aligned(Anchor.Left);
        Progress = LabelledBar(out var bar, out var time).Wide();
        Offer = Text("Finish now", offer);
        // The sizes in the buttons scale from the height. At 56 the symbols are 33.6, the energy
        // button is at least 78.4 wide and the video button at least 61.6.
        var symbolSize = buttonHeight * 0.6f;
        Energy = Button(Tone.Energy, out var energy, Icon("Energy", symbolSize), Caption(out var price, Tone.Energy))
            .Gap(2).Padded(12, 0).AtLeast(buttonHeight * 1.4f, buttonHeight);
        var (ready, loading) = (Icon("Video", symbolSize), Icon("Clock", symbolSize));
        // Both state pictures go into the button as children and to this component as well, which
        // needs them to tell ready from loading. It is made first because it is itself the button
        // that the next call builds around.
        var video = new RewardedButton(placement)
        {
            ReadyStateObject = ready,
            LoadingStateObject = loading,
            ManualVideoStart = true,
        };
        Video = Button(Tone.Video, video, ready, loading)
            .Padded(0, 0).AtLeast(buttonHeight * 1.1f, buttonHeight);
        // The countdown gets the inner labels, bar and buttons, not the objects that hold them.
        // The offer is the exception: it is passed as a whole object.
        Countdown = new GrowthCountdown
        {
            Icon = icon,
            TitleText = name,
            ProgressSlider = bar,
            TimeText = time,
            ReadyText = readyText,
            GrowthText = Offer,
            AccelerateEnergyButton = energy,
            EnergyPriceText = price,
            AccelerateAdsButton = video,
        };
    }

    public SceneObject Portrait { get; }

    public SceneObject Title { get; }

    /// <summary>The bar, with the time left on it.</summary>
    public SceneObject Progress { get; }

    public SceneObject Offer { get; }

    public SceneObject Energy { get; }

    public SceneObject Video { get; }

    public GrowthCountdown Countdown { get; }

    /// <summary>The row that shows, over the world, what ripens next.</summary>
    public static SceneObject CompactRow()
    {
        var pieces = new GrowthPieces(
            EAdPlacement.NextGrowth, TextStyle.Fine, TextStyle.Note, iconSize: 60, buttonHeight: 56);
        // The same countdown is attached to the row and given to the item view, so the view drives
        // exactly the parts shown in this row.
        return Row(
                pieces.Portrait.Shifted(0, 2),
                Column(pieces.Title.Wide(), pieces.Progress).Gap(2).Width(196).Shifted(0, 3),
                Column(pieces.Offer, Row(pieces.Energy, pieces.Video).Gap(8)).Gap(0).Shifted(0, 3))
            .Gap(8).Padded(14, 10).AtLeast(0, 92)
            .On(Surface.Pill with { Style = Surface.Pill.Style with { Radius = 28 } }).Solid()
            .With(pieces.Countdown, new GrowthItemView { Countdown = pieces.Countdown });
    }
}
