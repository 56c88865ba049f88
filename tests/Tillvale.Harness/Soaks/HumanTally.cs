namespace Tillvale.Harness;

/// <summary>What a <see cref="HumanPacedPlayer"/> met on its way: presses that the screen showed no answer to, and the like.</summary>
public sealed class HumanTally
{
    private const int Kept = 8;

    public int Presses { get; set; }

    /// <summary>Presses after which the screen looked just as before.</summary>
    public List<string> PressesForNothing { get; } = [];

    /// <summary>Energy that left the counter with nothing to show for it.</summary>
    public List<string> EnergyForNothing { get; } = [];

    /// <summary>Presses during which the card under the pointer became another.</summary>
    public List<string> CardsSwitchedUnderPress { get; } = [];

    /// <summary>Presses that landed on another control than was seen at the aim, or on one that acted on another thing.</summary>
    public List<string> PressesOnChangedControl { get; } = [];

    /// <summary>Taps on a growing thing after which a card came up over some other thing.</summary>
    public List<string> CardsOfAnother { get; } = [];

    /// <summary>Presses meant for a card's button that could not be made, because the card had gone by then.</summary>
    public List<string> CardsGoneBeforePress { get; } = [];

    /// <summary>Sowings that worked only once a seed that the bar showed in hand was taken from it again.</summary>
    public List<string> HandAndBarApart { get; } = [];

    /// <summary>The ways by which a step that asked for a boost was passed.</summary>
    public List<string> BoostWays { get; } = [];

    /// <summary>Boosts that took, energy or a video, for a step that they did not pass.</summary>
    public List<string> BoostsForNothing { get; } = [];

    /// <summary>Presses on a boost's button that the button did not take, as when the card slid from under the pointer.</summary>
    public List<string> BoostsMissed { get; } = [];

    /// <summary>Growths hurried by a card's video, unasked, after the card had been read.</summary>
    public List<string> Hurried { get; } = [];

    /// <summary>Purchases made before the tutorial's line asked for them.</summary>
    public List<string> BoughtEarly { get; } = [];

    /// <summary>What the bar showed each time "The inventory is full" came up.</summary>
    public List<string> HeldWhenFull { get; } = [];

    /// <summary>The places where the loader stood wedged and the driver backed out of it.</summary>
    public List<string> Wedges { get; } = [];

    /// <summary>Each visit to the quarry that paid: its loads, the order's count and the game's minutes it took.</summary>
    public List<string> QuarryVisits { get; } = [];

    /// <summary>The most stacks that the bar showed at once, the shovel left out.</summary>
    public int MostStacks { get; set; }

    /// <summary>How often "The inventory is full" came up.</summary>
    public int InventoryFullSeen { get; set; }

    /// <summary>The units of energy that went for nothing, in all.</summary>
    public int EnergyWasted { get; set; }

    /// <summary>Writes down an incident, keeping the first few in full and counting the rest.</summary>
    public void Note(List<string> incidents, string what) => incidents.Add(incidents.Count < Kept ? what : "");

    public IEnumerable<string> Report()
    {
        yield return $"{Presses} presses, {PressesForNothing.Count} of them for nothing";
        foreach (var (name, incidents) in (IEnumerable<(string, List<string>)>)
            [("press for nothing", PressesForNothing), ("energy for nothing", EnergyForNothing),
                ("card switched under a press", CardsSwitchedUnderPress),
                ("card gone before a press", CardsGoneBeforePress),
                ("press on a changed control", PressesOnChangedControl), ("card of another", CardsOfAnother), ("hand and bar apart", HandAndBarApart),
                ("boost step passed by", BoostWays), ("boost for nothing", BoostsForNothing),
                ("boost press missed", BoostsMissed),
                ("bought before asked", BoughtEarly), ("held when full", HeldWhenFull), ("wedged", Wedges)])
        {
            foreach (var incident in incidents.Where(incident => incident != ""))
            {
                yield return $"  {name}: {incident}";
            }
        }

        yield return $"{BoostsForNothing.Count} boosts that did not pass the step that asked for them";
        yield return $"{EnergyWasted} energy spent without effect, in {EnergyForNothing.Count} presses";
        yield return $"{CardsSwitchedUnderPress.Count} presses on a card that switched under the pointer";
        yield return $"{CardsGoneBeforePress.Count} presses meant for a card that had gone before the pointer got there";
        yield return $"{Hurried.Count} growths hurried by a video after their card was read";
        yield return $"{PressesOnChangedControl.Count} presses that landed on a control that had changed since it was seen";
        yield return $"{CardsOfAnother.Count} taps that brought up another thing's card";
        yield return $"{HandAndBarApart.Count} sowings that took a seed framed in the bar a second time";
        foreach (var visit in QuarryVisits)
        {
            yield return $"The quarry: {visit}";
        }

        yield return $"{Wedges.Count} times the loader wedged, and the driver backed out";

        yield return $"\"The inventory is full\" seen {InventoryFullSeen} times; at most {MostStacks} stacks in the bar";
    }
}
