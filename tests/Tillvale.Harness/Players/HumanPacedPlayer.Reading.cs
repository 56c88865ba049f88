namespace Tillvale.Harness;

// Taking one's time over what the screen shows, and following with the eye what walks.
public sealed partial class HumanPacedPlayer
{
    private const float ShortestRead = 2;
    private const float LongestRead = 6;

    // The eye goes to the animals, the biggest shapes of a pen, rather than to the eggs at their feet.
    private const int AnimalsLookedAt = 3;

    // How often a slow reader, with nothing else to do, taps something growing to read its card and hurry it.
    private const float CuriousChance = 0.3f;

    // And not more often than this, in the game's seconds.
    private const float CuriousEvery = 60;

    private object? _lastRead;
    private DateTimeOffset _lastLook;
    private (ButtonUI? Button, string Words)? _seenAtAim;

    /// <summary>
    /// A slow reader, before it moves, takes its seconds over a card, a list or a popup that it has not yet read;
    /// the pointer rests meanwhile where it was.
    /// </summary>
    private void ReadBefore(SceneMember control)
    {
        object? reading = control.FindInParents<VisibleHUD>() is { } card
            ? (card, CardSeen()?.Words)
            : control.FindInParents<PopupUI>() ?? (object?)control.FindInParents<ScrollView>();
        if (Reader != Reader.Slow || reading is null || Equals(reading, _lastRead))
        {
            return;
        }

        _lastRead = reading;
        _game.Play(ShortestRead + (LongestRead - ShortestRead) * _dice.NextSingle());
    }

    /// <summary>The button that a press at a point would land on, and the words of the card, row or slot it is on.</summary>
    private static (ButtonUI? Button, string Words) ActsAt(Vector2 point)
    {
        UIRoot.RefreshLayout();
        var button = PointerRouter.ObjectAt(point)?.FindInParents<ButtonUI>();
        var holder = (Component?)button?.FindInParents<GrowthCountdown>() ?? button?.FindInParents<VisibleHUD>()
            ?? (Component?)button?.FindInParents<SeedButtonUI>() ?? button;
        return (button, holder is null ? "" : string.Join(" ", Texts(holder)));
    }

    /// <summary>Notes a press that lands on another control, or on one that acts on another thing, than was seen there.</summary>
    private void CheckLanding(Vector2 point, string purpose)
    {
        if (_seenAtAim is { } seen && ActsAt(point) is var landing && landing != seen)
        {
            Tally.Note(Tally.PressesOnChangedControl, $"{purpose}: saw '{seen.Words}', pressed '{landing.Words}'");
        }

        _seenAtAim = null;
    }

    /// <summary>
    /// Where a thing that may be walking is drawn now: the middle of the shape of its size that stands nearest to where
    /// it was last seen.
    /// </summary>
    private static Vector3 Follow(Vector3 thing, Place plot, Vector2 size) =>
        ThingsIn(plot, size).DefaultIfEmpty(thing).MinBy(now => Vector3.Distance(now, thing));

    /// <summary>
    /// Taps a thing of a plot where it is drawn at the moment of the press, following it with the eye and the pointer
    /// as it walks, and notes a card that then floats over something else.
    /// </summary>
    private void TapWalking(Vector3 thing, Place plot, Vector2 size)
    {
        StandOffFrom(thing);
        thing = Follow(thing, plot, size);
        Player.LookAt(thing);
        React();
        for (var chases = 0; chases <= MostChases; chases++)
        {
            thing = Follow(thing, plot, size);
            MovePointer(Farmer.PlayerCamera.WorldToScreen(thing).AsVector2());
        }

        var cardBefore = Card;
        thing = Follow(thing, plot, size);
        var point = Farmer.PlayerCamera.WorldToScreen(thing).AsVector2();
        var aimed = GrowingDrawnAt(point);
        PressAt(point, $"the walking thing at {thing.Flat()}");
        if (Card is GrowingItemHUD { Countdown.Grower: { } shown } card && card != cardBefore && aimed is not null
            && shown != aimed)
        {
            Tally.Note(Tally.CardsOfAnother, $"tapped {aimed.Item?.Name} at {thing.Flat()}, got '{CardFace()}'");
        }
    }

    /// <summary>What grows, of all that is drawn at a point of the screen, in front: what the eye sees there.</summary>
    private Growable? GrowingDrawnAt(Vector2 point)
    {
        var ray = Farmer.PlayerCamera.RayThrough(point);
        return World.FindAll<Growable>()
            .Where(grower => !grower.IsReady)
            .Select(grower => (grower, At: grower.FindAllInChildren<MeshRenderer>()
                .Where(shape => shape.IsActiveInScene).Min(shape => shape.HitBy(ray))))
            .Where(drawn => drawn.At is not null)
            .OrderBy(drawn => drawn.At)
            .Select(drawn => drawn.grower)
            .FirstOrDefault();
    }

    /// <summary>
    /// While the crops grow, a curious newcomer taps one of them, or an animal as it walks, reads its card and hurries
    /// it with the card's video, which costs nothing; false when it does not feel like it.
    /// </summary>
    private bool LookAndHurry()
    {
        var animal = _hasAnimal && _dice.NextSingle() < 0.5f;
        var (plot, size) = animal ? (FarmLayout.Pens[0], FarmLayout.PenSize) : (FarmLayout.Beds[0], FarmLayout.BedSize);
        var now = _game.WallClock.GetUtcNow();
        var isCurious = Reader == Reader.Slow && now - _lastLook > TimeSpan.FromSeconds(CuriousEvery)
            && _dice.NextSingle() < CuriousChance;
        var things = isCurious ? ThingsIn(plot, size) : [];
        if (things.Count == 0)
        {
            return false;
        }

        _lastLook = now;
        var thing = things[_dice.Next(animal ? Math.Min(things.Count, AnimalsLookedAt) : things.Count)];
        if (animal)
        {
            TapWalking(thing, plot, size);
        }
        else
        {
            TapGround(thing, thing.Y);
        }

        if (GrowthCard?.Countdown.AccelerateAdsButton is { } video && Shows(video.ReadyStateObject)
            && CardFace() is { } face && Press(video, $"the video on '{face}'"))
        {
            Watch(() => Global.UIController.GetLiveScreen<VideoScreenUI>() is null, VideoPatience);
            Tally.Note(Tally.Hurried, face);
        }

        return true;
    }
}
