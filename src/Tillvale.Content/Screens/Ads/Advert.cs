namespace Tillvale.Content;

/// <summary>One of the valley's advertisements: a sponsor, a story in three pictures, and a slogan.</summary>
/// <param name="Mascot">The icon that trots along the progress bar.</param>
internal sealed record Advert(
    string Sponsor, string Slogan, Color Paint, string Mascot, params (string Icon, string Caption)[] Story)
{
    private static readonly RunLocal<int> Shown = new();

    private static readonly Advert[] All =
    [
        new("The Seed Shop", "Every seed is a small surprise", Ink.Green, "Items/Chicken",
            ("Items/CarrotSeed", "Sow it"), ("Sprout", "Grow it"), ("Items/CarrotGolden", "Strike gold!")),
        new("Buttercup Dairy", "From our meadow to your mug", Ink.Blue, "Items/Sheep",
            ("Sprout", "Good grass"), ("Items/Cow", "Happy cow"), ("Items/Milk", "Lovely milk!")),
        new("Delvepit Quarry", "We really dig our work", Color.Hex(0x5B6B7A), "Loader",
            ("Items/DriverLicence", "Climb in"), ("Bucket", "Dig deep"), ("Ores/Gold", "Pay dirt!")),
        new("Tillvale Market", "You grow it, we buy it", Ink.Red, "Items/Cow",
            ("Items/Strawberry", "Pick it"), ("Market", "Bring it"), ("Coin", "Ka-ching!")),
        new("Henrietta's Eggs", "She says it was the chicken", Color.Hex(0x3DB5A6), "Items/Chicken",
            ("Items/Chicken", "Which"), ("Items/Egg", "came"), ("Trophy", "first?")),
    ];

    /// <summary>They take turns, so that none is seen twice running.</summary>
    public static Advert Next() => All[Shown.Value++ % All.Length];
}
