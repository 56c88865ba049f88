namespace Tillvale.Harness;

// Tapping what grows in a bed or a pen, by where it is drawn, and finishing its growth from its card.
public sealed partial class HumanPacedPlayer
{
    private const float LargestThing = 2;
    private const float VideoBoostChance = 0.25f;
    private const float RowBoostChance = 0.25f;

    // A video plays for some seconds before it rewards.
    private const float VideoPatience = 10;

    /// <summary>
    /// Where things stand in a plot, as drawn: the middles of the small shapes over its ground, the biggest first, as
    /// the eye goes to a hen before her egg.
    /// </summary>
    private static List<Vector3> ThingsIn(Place plot, Vector2 size) => [.. World.FindAll<MeshRenderer>()
        .Where(shape => shape.IsActiveInScene && !shape.IsStatic)
        .Select(shape => shape.Bounds)
        .Where(bounds => bounds.Size.Length() < LargestThing && bounds.Max.Y > SoilHeight + 0.1f)
        .Where(bounds => Quaternion.Inverse(plot.Rotation).Rotate(bounds.Center - plot.Position).Flat() is var local
            && MathF.Abs(local.X) < size.X / 2 && MathF.Abs(local.Z) < size.Y / 2)
        .OrderByDescending(bounds => bounds.Size.Length())
        .Select(bounds => bounds.Center)
        .DistinctBy(point => (MathF.Round(point.X / 0.6f), MathF.Round(point.Z / 0.6f)))];

    private static GrowingItemHUD? GrowthCard => Card is GrowingItemHUD { } card && Shows(card.EnergyButton)
        ? card
        : null;

    /// <summary>Taps the things of the first bed, or pen, in turn until one shows a growth card with the words wanted.</summary>
    private void TapGrowing(string? wanted, bool animal = false)
    {
        var (plot, size) = animal ? (FarmLayout.Pens[0], FarmLayout.PenSize) : (FarmLayout.Beds[0], FarmLayout.BedSize);
        var things = ThingsIn(plot, size).Take(MostTries);
        foreach (var thing in things)
        {
            if (GrowthCard is { } card && (wanted is null || CardFace()!.Contains(wanted, StringComparison.Ordinal)))
            {
                return;
            }

            if (animal && Reader == Reader.Slow)
            {
                TapWalking(thing, plot, size);
            }
            else
            {
                TapGround(thing, thing.Y);
            }
        }

        Rest(1);
    }

    /// <summary>Does what a step asks in "tap something, then press the lightning on its card".</summary>
    private void BoostForStep(string line, bool animal)
    {
        if (GrowthCard is not { } card)
        {
            TapGrowing(animal ? "Chicken" : null, animal);
            return;
        }

        Boost(card);
    }

    /// <summary>
    /// Finishes the growth that a card shows, by one of the ways the screen offers: mostly the card's lightning, but
    /// now and then its video, or the finish on the growth row at the top where that row shows the same growth.
    /// </summary>
    private void Boost(GrowingItemHUD card)
    {
        var (name, face, lineBefore, energy) = (card.Countdown.TitleText.Text, CardFace(), Line, Counter(ECurrencyType.Energy));
        var row = World.FindAll<GrowthItemView>().Select(view => view.Countdown)
            .FirstOrDefault(row => Shows(row.AccelerateEnergyButton) && row.TitleText.Text == name);
        var video = card.Countdown.AccelerateAdsButton;
        var (way, button) = _dice.NextSingle() switch
        {
            < VideoBoostChance when Shows(video) && Shows(video.ReadyStateObject) => ("the video", (SceneMember)video),
            < VideoBoostChance + RowBoostChance when row is not null =>
                ("the growth row's finish", (SceneMember)row.AccelerateEnergyButton),
            _ => ("the lightning", card.EnergyButton),
        };

        if (!Press(button, $"{way} on '{face}'"))
        {
            return;
        }

        // A video runs its few seconds before the growth is done.
        var isPlaying = Global.UIController.GetLiveScreen<VideoScreenUI>() is { IsShown: true };
        var passed = Watch(() => Line != lineBefore, VideoPatience);
        var took = passed || isPlaying || Counter(ECurrencyType.Energy) < energy;
        Tally.Note(
            passed ? Tally.BoostWays : took ? Tally.BoostsForNothing : Tally.BoostsMissed,
            $"{way} on {name}, at \"{lineBefore}\"");
    }
}
