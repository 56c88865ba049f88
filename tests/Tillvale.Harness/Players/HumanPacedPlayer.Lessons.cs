namespace Tillvale.Harness;

// Doing what the line at the top asks, the way a newcomer reads it; and farming in between.
public sealed partial class HumanPacedPlayer
{
    private const int CarrotsAtOnce = 8;

    // Far enough from the shop's counter that the tutorial does not yet count the player as arrived.
    private const float FarOff = 4;

    private bool _hasTriedEarly;

    /// <summary>What the line asks to have bought, by a word of it, and the word of the product's name.</summary>
    private static readonly (string Line, string Product)[] Purchases =
    [
        ("strawberry seed", "Strawberry"), ("tomato seed", "Tomato"), ("grazier licence", "licence"),
        ("Buy a chicken", "Chicken"), ("driver license", "Driver"), ("Buy cow", "Cow"), ("Upgrade bed", "bed"),
    ];

    /// <summary>Plays until a condition holds between two moves, and fails if that takes too much of the game's time.</summary>
    public void PlayUntil(Func<bool> isDone, float withinMinutes = 60)
    {
        var deadline = _game.WallClock.GetUtcNow().AddMinutes(withinMinutes);
        while (!isDone())
        {
            if (_game.WallClock.GetUtcNow() > deadline)
            {
                throw new TimeoutException(
                    $"The player is stuck at \"{Line}\", and sees: {string.Join(" | ", Player.VisibleTexts)}");
            }

            Move();
        }
    }

    /// <summary>Makes the next move that the screen calls for.</summary>
    public void Move()
    {
        UIRoot.RefreshLayout();
        if (Global.UIController.GetLiveScreen<LvlUpPopUpUI>() is { IsShown: true } levelUp)
        {
            _hasLicence |= levelUp.NameText.Text.Contains("driver licence", StringComparison.Ordinal);
            Press(levelUp.CloseButtons[0]);
        }
        else if (Arrowed is { } control)
        {
            PressArrowed(control);
        }
        else
        {
            FollowLine(Line);
        }
    }

    private void PressArrowed(SceneMember control)
    {
        // The arrow on a growth card's lightning asks for a boost, which a person may give by another way.
        if (GrowthCard is { } growth && control.Owner == growth.EnergyButton.Owner)
        {
            Boost(growth);
        }

        // On a shop's card the arrow means "put this in the cart": Add, or fewer while Add is off.
        else if (control.Find<ProductContainerUI>() is { } card)
        {
            Press(Shows(card.AddButton) && card.AddButton.Interactable ? card.AddButton : card.ReduceNumberButton);
        }
        else
        {
            Press(control);
        }
    }

    private void FollowLine(string line)
    {
        bool Says(string words) => line.Contains(words, StringComparison.OrdinalIgnoreCase);
        if (BuysEarly && !_hasTriedEarly && Counter(ECurrencyType.Soft) > 0)
        {
            BuyBeforeAsked(line);
        }
        else if (Says("arrows") && World.Find<TutorialPathGuide>()?.Find<Ribbon>() is { IsActiveInScene: true } ribbon)
        {
            FollowRibbon(ribbon);
        }
        else if (Says("ripen in a few seconds"))
        {
            Rest(1);
        }
        else if (Says("press Sell all"))
        {
            SellAll();
        }
        else if (Says("press Open"))
        {
            OpenShop();
        }
        else if (Says("then close it"))
        {
            CloseShop();
        }
        else if (Says("Tap or click the growing") || Says("Tap on plant"))
        {
            TapGrowing(wanted: "Strawberry");
        }
        else if (Says("then press the lightning"))
        {
            BoostForStep(line, animal: Says("chicken"));
        }
        else if (Says("open pen") || Says("look down at the bed") || Says("sow them"))
        {
            _ = PlantWhatIsHeld() || Rest(1);
        }
        else if (Purchases.FirstOrDefault(purchase => Says(purchase.Line)) is ({ } asked, { } product))
        {
            FarmFor(product, asked);
        }
        else if (WantsToDig)
        {
            GoDigging();
        }
        else
        {
            Farm(wanted: WantedCrop(line));
        }
    }

    /// <summary>
    /// With the first coins, goes by its own way to the seed shop, opens it from a few steps off as soon as its card
    /// shows, and buys seeds there at once, not waiting for the line to lead it.
    /// </summary>
    private void BuyBeforeAsked(string line)
    {
        _hasTriedEarly = true;
        var shop = FarmLayout.Shop;
        React();
        Walk(shop.Position - Place.Direction(shop.Yaw) * FarOff, within: 1);
        Player.LookAt((shop.Position + Place.Direction(shop.Yaw) * 2) with { Y = 1.2f });
        if (Watch(() => Card is ShopItemHUD, seconds: 2) && Button("Open") is { } open)
        {
            Press(open);
            Watch(() => OpenShopScreen is not null, seconds: 2);
        }

        if (OpenShopScreen is not null)
        {
            Tally.Note(Tally.BoughtEarly, $"seeds, while the line said \"{Line.ReplaceLineEndings(" ")}\"");
            Shop(wanted: null);
        }
    }

    /// <summary>The crop that the line names, if any.</summary>
    private static string? WantedCrop(string line) =>
        ((string[])["Strawberr", "Tomato", "Carrot", "Pumpkin", "Corn", "Apple"])
        .FirstOrDefault(crop => line.Contains(crop, StringComparison.OrdinalIgnoreCase));

    private void FollowRibbon(Ribbon ribbon)
    {
        React();
        var end = ribbon.To;
        Player.LookAt(end with { Y = 1 });
        Walk(end, within: 1.2f);
    }

    /// <summary>Walks up to a stand of the farm's layout, and faces it until its card shows.</summary>
    private VisibleHUD? Visit(Place stand)
    {
        CloseShop();
        React();
        var facing = stand.Position + Place.Direction(stand.Yaw) * 2;
        Walk(stand.Position, within: 1.2f);
        Player.LookAt(facing with { Y = 1.2f });
        Watch(() => Card is not null, seconds: 2);
        return Card;
    }

    private void CloseShop()
    {
        if (Global.UIController.GetLiveScreen<ShopScreenUI>() is { IsShown: true } shop)
        {
            Press(shop.CloseButtons[0]);
        }
    }

    /// <summary>
    /// Walks with the keys, round what is in the way; one who gets caught on something backs off a step and goes on
    /// with the next move.
    /// </summary>
    private void Walk(Vector3 point, float within)
    {
        try
        {
            Player.WalkTo(point, within);
        }
        catch (Exception caught) when (caught is TimeoutException or InvalidOperationException)
        {
            Narrate?.Invoke($"caught on the way: {caught.Message}");
            Player.Press(Key.S, seconds: 0.4f);
            Player.Press(Key.D, seconds: 0.3f);
        }
    }

    /// <summary>Does nothing for a while, in few frames; and says so, for a chain of chores.</summary>
    private bool Rest(float seconds)
    {
        (var usual, _game.FrameRate) = (_game.FrameRate, 4);
        _game.Play(seconds);
        _game.FrameRate = usual;
        return true;
    }
}
