namespace Tillvale.Harness;

// Taking one's time over what the screen shows, and following with the eye what walks.
public sealed partial class HumanPacedPlayer
{
    private const float ShortestRead = 2;
    private const float LongestRead = 6;

    // Farther than this from where the player tapped, a card floats over some other thing.
    private const float OtherThing = 0.75f;

    private object? _lastRead;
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
        var towards = (thing - Player.Position).Flat();
        if (towards.Length() > StandOff + 0.5f || towards.Length() < 1)
        {
            Walk(thing, within: StandOff);
        }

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
        PressAt(Farmer.PlayerCamera.WorldToScreen(thing).AsVector2(), $"the walking thing at {thing.Flat()}");
        if (Card is GrowingItemHUD { Target: { } target } card && card != cardBefore
            && Vector3.Distance(target.Position, Follow(thing, plot, size)) > OtherThing)
        {
            Tally.Note(Tally.CardsOfAnother, $"tapped at {thing.Flat()}, got '{CardFace()}'");
        }
    }
}
