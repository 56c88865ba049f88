namespace Tillvale.Harness;

// Tapping what grows in a bed or a pen, by where it is drawn, and finishing its growth from its card.
public sealed partial class HumanPacedPlayer
{
    private const float LargestThing = 2;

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

            TapGround(thing, thing.Y);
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

        Press(card.EnergyButton, $"the lightning on '{CardFace()}'");
    }
}
