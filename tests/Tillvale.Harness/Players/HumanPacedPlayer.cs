namespace Tillvale.Harness;

/// <summary>
/// A newcomer at a person's pace, who goes only by what the screen shows: the controls and their captions where
/// they are painted, the tutorial line and arrow, the counters, the cards, and where things stand in view. Of the
/// game it knows only the layouts of the farm and of the quarry. Between seeing and acting it takes its time, its
/// pointer travels, and now and then it aims a little off; in the loader it holds the keys and glances at the picture
/// every few frames.
/// </summary>
public sealed partial class HumanPacedPlayer
{
    private const float FastestReaction = 0.4f;
    private const float SlowestReaction = 0.8f;
    private const float PointerTravel = 0.2f;
    private const float PressLength = 0.1f;
    private const float MissChance = 0.15f;
    private const float WidestMiss = 5;
    private const float EarlyBuyerChance = 0.35f;
    private const int MostChases = 3;

    // Long enough for a step that a boost passes to move on.
    private const float BoostPatience = 2;

    private readonly GameRun _game;
    private readonly Random _dice;
    private Vector2 _pointer;

    public HumanPacedPlayer(GameRun game, int seed, bool hoards = false, Reader reader = Reader.Quick)
    {
        (_game, _dice, Hoards, Reader) = (game, new Random(seed), hoards, reader);
        BuysEarly = _dice.NextSingle() < EarlyBuyerChance;
        _pointer = Display.Size / 2;
        game.Stepped += CountNotices;
    }

    /// <summary>Whether it keeps its crops until a step insists on a sale, in place of selling all at every visit.</summary>
    public bool Hoards { get; }

    /// <summary>How long it takes over a card, a list or a popup before it moves.</summary>
    public Reader Reader { get; }

    /// <summary>Whether it finds its own way to the seed shop with its first coins, before the tutorial sends it.</summary>
    public bool BuysEarly { get; }

    /// <summary>What it noticed going wrong, and how far it got.</summary>
    public HumanTally Tally { get; } = new();

    /// <summary>Told of every press and why, for those who want to follow the game.</summary>
    public Action<string>? Narrate { get; set; }

    private Player Player => _game.Player;

    /// <summary>Waits as a person does between seeing something and acting on it.</summary>
    public void React() => _game.Play(FastestReaction + (SlowestReaction - FastestReaction) * _dice.NextSingle());

    /// <summary>
    /// Presses a control where it is painted: the pointer travels there, and the press is held a moment. A control
    /// that something covers, or that has gone, is left alone, so that the next move sees to what came up.
    /// </summary>
    public bool Press(SceneMember control, string? purpose = null)
    {
        ReadBefore(control);
        React();
        Vector2 aim;
        try
        {
            aim = Player.Reach(control);
        }
        catch (InvalidOperationException covered)
        {
            Narrate?.Invoke(covered.Message);
            if (control.FindInParents<VisibleHUD>() is { } card && !Shows(card))
            {
                Tally.Note(Tally.CardsGoneBeforePress, $"{purpose ?? Caption(control)}: the card went before the press");
            }

            return false;
        }

        MovePointer(aim);

        // The eye follows a control that slides on meanwhile, such as the card of a walking hen.
        for (var chases = 0; chases < MostChases && Harness.Player.CanReach(control)
            && Vector2.Distance(Player.Reach(control), aim) > WidestMiss; chases++)
        {
            MovePointer(aim = Player.Reach(control));
        }

        var point = aim + Miss();
        _seenAtAim = ActsAt(point);
        PressAt(point, purpose ?? Caption(control));
        return true;
    }

    /// <summary>Presses a point of the screen, such as where something stands in the world.</summary>
    public void PressAt(Vector2 point, string purpose)
    {
        MovePointer(point);
        Narrate?.Invoke($"{_game.WallClock.GetUtcNow():HH:mm:ss} press {purpose} at {Vector2.Round(point)}; line \"{Line}\"");
        var (before, cardBefore, energyBefore, lineBefore) = (Glance(), CardSeen(), Counter(ECurrencyType.Energy), Line);
        CheckLanding(point, purpose);
        InputFeed.FingerDown(0, point);
        _game.Play(PressLength);
        var cardAtRelease = CardSeen();
        InputFeed.FingerUp(0, point);
        _game.Step();
        Tally.Presses++;
        Tally.MostStacks = Math.Max(Tally.MostStacks, Bar.Count(button => !button.IsShovel));
        if (cardBefore is { } card && IsAnotherCard(card, cardAtRelease))
        {
            Tally.Note(Tally.CardsSwitchedUnderPress, $"{purpose}: the card read '{card}', then '{cardAtRelease}'");
        }

        // A person takes in the result while getting ready for the next move.
        React();
        if (Glance() == before)
        {
            Tally.Note(Tally.PressesForNothing, $"{purpose} at {Vector2.Round(point)}");
        }

        // Energy is spent only where a step asks for it, and the step should then move on.
        Watch(() => Line != lineBefore, BoostPatience);

        if (Counter(ECurrencyType.Energy) is var energy && energy < energyBefore && Line == lineBefore)
        {
            Tally.EnergyWasted += energyBefore - energy;
            Tally.Note(Tally.EnergyForNothing, $"{purpose}: energy went {energyBefore} to {energy}, still \"{Line}\"");
        }
    }

    /// <summary>Watches the screen for up to some seconds, until something shows; false if it did not.</summary>
    private bool Watch(Func<bool> shows, float seconds)
    {
        for (var frames = seconds * _game.FrameRate; !shows() && frames > 0; frames--)
        {
            _game.Step();
        }

        return shows();
    }

    /// <summary>
    /// Moves the pointer at an even pace over a fifth of a second, the game seeing every step of it; one already there
    /// stays.
    /// </summary>
    private void MovePointer(Vector2 to)
    {
        if (_pointer == to)
        {
            return;
        }

        var (from, frames) = (_pointer, Math.Max((int)(PointerTravel * _game.FrameRate), 1));
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.Hover(_pointer = Vector2.Lerp(from, to, (float)frame / frames));
            _game.Step();
        }
    }

    private Vector2 Miss()
    {
        if (_dice.NextSingle() >= MissChance)
        {
            return Vector2.Zero;
        }

        var angle = _dice.NextSingle() * MathF.Tau;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (2 + (WidestMiss - 2) * _dice.NextSingle());
    }

    private void CountNotices()
    {
        if (Player.Sees(InventoryFull) && !_sawInventoryFull)
        {
            Tally.InventoryFullSeen++;
            Tally.Note(Tally.HeldWhenFull, string.Join(", ", Bar.Select(button => $"{button.NameText.Text} {button.CountText.Text}")));
        }

        _sawInventoryFull = Player.Sees(InventoryFull);
    }
}
