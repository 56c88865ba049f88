namespace Tillvale.Harness;

// The everyday round of sowing, harvesting, selling and buying, judged by eye.
public sealed partial class HumanPacedPlayer
{
    private const float RowSpacing = 1.2f;
    private const float StandOff = 2;
    private const int MostTries = 8;

    // The soil of a bed lies this far over the ground.
    private const float SoilHeight = 0.14f;

    private const string ShovelHint = "to dig it up";

    private static readonly string[] AnimalNames = ["Chicken", "Sheep", "Cow"];

    private int _unsold;
    private bool _hasSown;
    private bool _hasAnimal;

    /// <summary>The bar's seeds and animals, by their names: the crops that it also holds are for selling.</summary>
    private static IEnumerable<SeedButtonUI> Stocked => Bar.Where(button =>
        (button.NameText.Text.Contains("Seed", StringComparison.Ordinal) || IsAnimal(button))
        && int.TryParse(button.CountText.Text, out var count) && count > 0);

    private static bool IsAnimal(SeedButtonUI button) => AnimalNames.Any(button.NameText.Text.Contains);

    /// <summary>
    /// Takes something from the bar, unless its frame shows it in hand already and the shovel's hint does not say
    /// otherwise.
    /// </summary>
    private void Take(SeedButtonUI button)
    {
        if (!Shows(button.SelectedFrame) || (!button.IsShovel && Player.Sees(ShovelHint)))
        {
            Press(button.Button);
        }
    }

    /// <summary>
    /// Sows what the bar holds, the crop named if it has that, into free soil of the first bed, or puts an animal into the first pen; false when the
    /// bed shows no free soil, or nothing was taken.
    /// </summary>
    private bool PlantWhatIsHeld(string? crop = null)
    {
        // The shop covers the bar: a person closes it to see what they hold.
        CloseShop();
        if ((SeedsOf(crop).FirstOrDefault() ?? Stocked.FirstOrDefault(button => Shows(button.SelectedFrame))
                ?? Stocked.FirstOrDefault()) is not { } held)
        {
            return false;
        }

        var isAnimal = IsAnimal(held);
        var (plot, size) = isAnimal
            ? (FarmLayout.Pens[0], FarmLayout.PenSize - new Vector2(3))
            : (FarmLayout.Beds[0], FarmLayout.BedSize - new Vector2(1));
        var spots = FreeSpots(plot, size, isAnimal).Take(MostTries).ToList();
        if (spots.Count == 0)
        {
            _isBedFull = !isAnimal;
            return false;
        }

        Take(held);
        var before = held.CountText.Text;
        var misses = 0;
        foreach (var spot in spots.TakeWhile(_ => held.IsAlive() && held.CountText.Text == before))
        {
            // Two taps on soil that took nothing, and a person takes the seed from the bar once more.
            if (misses++ == 2 && held.IsAlive())
            {
                Press(held.Button, $"{held.NameText.Text} again");
                if (Shows(held.SelectedFrame))
                {
                    _retaken = true;
                }
            }

            TapGround(spot, isAnimal ? 0 : SoilHeight);
            if (_retaken && held.IsAlive() && held.CountText.Text != before)
            {
                Tally.Note(Tally.HandAndBarApart, $"{held.NameText.Text}: framed in the bar, sown only once taken again");
            }

            _retaken = false;
        }

        (_hasSown, _hasAnimal) = (_hasSown || !isAnimal, _hasAnimal || isAnimal);
        var planted = !held.IsAlive() || held.CountText.Text != before;
        if (planted && !isAnimal && !held.NameText.Text.StartsWith("Carrot", StringComparison.Ordinal))
        {
            _keepers++;
        }


        // Soil that looks free may be taken by what is too small to see from where the player stands.
        _isBedFull = !planted && !isAnimal;
        return planted;
    }

    /// <summary>The spots of a plot where nothing is seen standing, nearest first; for animals, any.</summary>
    private IEnumerable<Vector3> FreeSpots(Place plot, Vector2 size, bool anyOf)
    {
        var things = anyOf ? [] : ThingsIn(plot, FarmLayout.BedSize);
        var (columns, rows) = ((int)(size.X / RowSpacing), (int)(size.Y / RowSpacing));
        return Enumerable.Range(0, columns * rows).Select(index => SpotOf(plot, size, index))
            .Where(spot => !things.Exists(thing => (thing - spot).Flat().Length() < RowSpacing * 0.8f))
            .OrderBy(spot => Vector3.Distance(spot, Player.Position));
    }

    /// <summary>The spots of a plot, one row-spacing apart, taken in turn.</summary>
    private static Vector3 SpotOf(Place plot, Vector2 size, int index)
    {
        var columns = (int)(size.X / RowSpacing);
        var cell = index;
        var rows = (int)(size.Y / RowSpacing);
        var local = new Vector3(cell % columns - (columns - 1) / 2f, 0, cell / columns - (rows - 1) / 2f) * RowSpacing;
        return plot.Position + plot.Rotation.Rotate(local);
    }

    /// <summary>Stands a little way off a point of the ground, looks down at it, and taps it.</summary>
    private void TapGround(Vector3 point, float height)
    {
        var spot = point with { Y = height };
        StandOffFrom(spot);
        Player.LookAt(spot);
        React();
        PressAt(Farmer.PlayerCamera.WorldToScreen(spot).AsVector2(), $"the ground at {spot.Flat()}");
    }

    /// <summary>Walks to a little way off a spot, unless it stands there already.</summary>
    private void StandOffFrom(Vector3 spot)
    {
        var towards = (spot - Player.Position).Flat();
        if (towards.Length() > StandOff + 0.5f || towards.Length() < 1)
        {
            Walk(spot, within: StandOff);
        }
    }

    private FirstPersonController Farmer => Player.Farmer;

    /// <summary>
    /// Harvests whatever the card offers to harvest, from the front of a plot and then from its back: from one side,
    /// the crops that ripen again nearby would keep the card from those beyond.
    /// </summary>
    private void HarvestAt(Place plot)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            React();
            Walk(plot.Position + plot.Rotation.Rotate(Vector3.Forward * 3 * side), within: 1.5f);
            Player.LookAt(plot.Position with { Y = 0.3f });
            _game.Play(0.5f);
            for (var picks = 0; ReachableHarvest() is { } harvest && picks < 40 && Press(harvest, "Harvest"); picks++)
            {
                _unsold++;
            }
        }
    }

    /// <summary>The card's Harvest button, or the screen's one where something covers the card's.</summary>
    private ButtonUI? ReachableHarvest() => Button("Harvest") is { } onCard && !Harness.Player.CanReach(onCard)
        ? Global.UIController.GetLiveScreen<GameplayScreenUI>()?.ActionButton is { } big && Harness.Player.CanReach(big)
            ? big
            : null
        : Button("Harvest");

    private void Farm(string? wanted)
    {
        var now = _game.WallClock.GetUtcNow();
        var canShop = Counter(ECurrencyType.Soft) >= 10 && now - _lastShopping > TimeSpan.FromSeconds(30);
        if (OpenShopScreen is not null)
        {
            Shop(wanted);
            _lastShopping = now;
            return;
        }

        if (LookAndHurry() || (Stocked.Any() && PlantWhatIsHeld(wanted)))
        {
            return;
        }

        if (SeedsOf(wanted).Any() && _isBedFull)
        {
            // A full bed, and the seeds of the crop asked for in hand: a plant must make room.
            DigUpOne();
        }
        else if (IsRipeTime())
        {
            HarvestAt(FarmLayout.Beds[0]);
            if (_hasAnimal)
            {
                HarvestAt(FarmLayout.Pens[0]);
            }

            _lastHarvest = _game.WallClock.GetUtcNow();
            if (_unsold > 0 && !Hoards)
            {
                SellAll();
            }
        }
        else if (_unsold > 0 && (!Hoards || AsksToSell()))
        {
            SellAll();
        }
        else if ((wanted is null ? !Stocked.Any(button => !IsAnimal(button)) : !SeedsOf(wanted).Any()) && canShop)
        {
            OpenShop();
        }
        else
        {
            Rest(3);
        }
    }

    private DateTimeOffset _lastShopping;
    private int _digs;
    private bool _isBedFull;
    private bool _retaken;

    // Crops other than carrots stand and bear again: the player keeps a good part of the bed free of them.
    private int _keepers;
    private DateTimeOffset _lastHarvest;

    private static IEnumerable<SeedButtonUI> SeedsOf(string? crop) => crop is null
        ? []
        : Stocked.Where(button => button.NameText.Text.Contains(crop, StringComparison.OrdinalIgnoreCase));

    /// <summary>Takes the shovel, and digs at the things of the first bed in turn: a ripe one will not come up.</summary>
    private void DigUpOne()
    {
        var things = ThingsIn(FarmLayout.Beds[0], FarmLayout.BedSize);
        if (Bar.FirstOrDefault(button => button.IsShovel) is not { } shovel || things.Count == 0)
        {
            Rest(1);
            return;
        }

        Take(shovel);
        var thing = things[_digs++ % things.Count];
        TapGround(thing, thing.Y);
    }

    // Crops take some seconds, so a look along the bed now and then finds what has ripened.
    private bool IsRipeTime() => (_hasSown || _hasAnimal) && _game.WallClock.GetUtcNow() - _lastHarvest > TimeSpan.FromSeconds(15);

    private bool AsksToSell() => Line.Contains("sell", StringComparison.OrdinalIgnoreCase)
        || Line.Contains("coins", StringComparison.OrdinalIgnoreCase)
        || Purchases.Any(purchase => Line.Contains(purchase.Line, StringComparison.OrdinalIgnoreCase))
        || Counter(ECurrencyType.Soft) < 10;

    private void SellAll()
    {
        if (Visit(FarmLayout.Market) is MarketItemHUD && Button("Sell all") is { } sell)
        {
            Press(sell);
            _unsold = 0;
        }
    }

    private void OpenShop()
    {
        if (Visit(FarmLayout.Shop) is ShopItemHUD && Button("Open") is { } open)
        {
            Press(open);
            Watch(() => OpenShopScreen is not null, seconds: 2);
        }
    }
}
