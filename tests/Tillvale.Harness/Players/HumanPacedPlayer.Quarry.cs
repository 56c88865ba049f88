using System.Text.RegularExpressions;

namespace Tillvale.Harness;

// A visit to the quarry: the order read off its panel, the coach's line followed, the bucket's gauge watched, and the
// loader driven with the keys by where the quarry's landmarks appear around it on the screen.
public sealed partial class HumanPacedPlayer
{
    // A driver glances at the picture this often, and keeps the keys as they are in between.
    private const float ShortestGlance = 0.15f;
    private const float LongestGlance = 0.3f;

    // How long the arm takes from the ground to the top, learnt from holding its key; and the height, as a part of
    // that, at which the bucket is carried clear of the ground, as it is on arrival.
    private const float ArmTravelTime = 2.6f;
    private const float CarryingHeight = 0.2f;

    // Within this many degrees the landmark counts as straight ahead; past these the loader backs round to it,
    // until it lies within the last.
    private const float StraightAhead = 6;
    private const float BehindNear = 60;
    private const float BehindFar = 100;
    private const float RoundEnough = 35;
    private const float Slanting = 45;

    // Nearer than this many loader lengths, a landmark behind calls for backing round sooner.
    private const float Near = 3;

    // The hopper is about this many metres across; with the loader's front below its middle, within this part of
    // that, the loader is on the road to it.
    private const float HopperWidth = 7;
    private const float LinedUp = 0.15f;

    // Held on, after a moment to get going, while the floor slides by slower than this many loader lengths a second,
    // the loader is wedged; the driver then backs up and turns for a while that grows with each try.
    private const float GettingGoing = 0.8f;
    private const float Crawl = 0.1f;
    private const float FirstEscape = 1.5f;
    private const float LongestEscape = 4;

    // Long enough for a poured load to land in the hopper and be counted, and for any bucket to tip out.
    private const float LandingTime = 2;
    private const float TippingPatience = 10;

    private const float VisitPatienceInMinutes = 20;

    // The road runs north to the hopper from the open ground in the middle; the loader takes it from its foot, square on.
    private static readonly Vector3 RoadFoot = QuarryGround.Screen - Vector3.Forward * 15;

    private bool _hasLicence;
    private bool _hasDelivered;
    private LoaderSight _sight = null!;
    private float _gearHeld;
    private float _armHeight;
    private bool _isBackingRound;
    private bool _isOnRoad;
    private double _drivingSince;
    private (Vector3 Spot, double At) _glimpse;
    private (Vector2 Backing, double TurnedAt, double Until, int Tries) _escape;

    /// <summary>Whether the player has a paid order to go for: with the licence bought, and none delivered yet.</summary>
    private bool WantsToDig => _hasLicence && !_hasDelivered;

    /// <summary>The bucket's gauge, from 0 to 1.</summary>
    private static float Gauge() => World.Find<BucketFilnessPanelScript>() is { } gauge && Shows(gauge.FilnessText)
        ? int.Parse(gauge.FilnessText.Text.TrimEnd('%')) / 100f
        : 0;

    /// <summary>The digging coach's line, when one is on show.</summary>
    private static string Coach => World.Find<DiggingCoach>()?.Advice is { } advice && Shows(advice) ? advice.Text : "";

    private static DelvepitOrderCompletedScreen? Completed =>
        Global.UIController.GetLiveScreen<DelvepitOrderCompletedScreen>() is { IsShown: true } completed ? completed : null;

    /// <summary>Goes to the ore stand and starts the engine; when the stand asks to wait, farms on.</summary>
    private void GoDigging()
    {
        if (Visit(FarmLayout.OreStand) is OreItemHUD && Button("Start the engine") is { } start && Press(start))
        {
            _game.WaitUntil(() => _game.ScenePath == QuarryScene.Path && _game.IsPlayable, within: 30);
            _game.Play(1);
            Dig();
        }
        else
        {
            Farm(WantedCrop(Line));
        }
    }

    /// <summary>
    /// Fills the order that the panel shows, load by load as the coach directs, collects its pay and goes back to the
    /// farm.
    /// </summary>
    public void Dig()
    {
        var panel = World.Find<CurOrderPanelUI>()!;
        var ore = Enum.Parse<OreType>(Regex.Match(panel.OrderText.Text, @"of (\w+)").Groups[1].Value);
        var deposit = QuarryGround.Deposits.Single(deposit => deposit.Ore == ore).Center;
        var (started, loads) = (_game.WallClock.GetUtcNow(), 0);
        (_sight, _armHeight, _gearHeld, _drivingSince) = (new LoaderSight(), CarryingHeight, 0, Clock.Time);
        _glimpse = (_sight.FloorAtFront(), Clock.Time);
        for (var seen = ""; Completed is null;)
        {
            if (_game.WallClock.GetUtcNow() - started > TimeSpan.FromMinutes(VisitPatienceInMinutes))
            {
                throw new TimeoutException($"The loader is stuck after {loads} loads; the coach says \"{Coach}\"");
            }

            // A new line is read, and acted on a moment later; meanwhile the hands go on as they were.
            if (Coach != seen)
            {
                Narrate?.Invoke($"{_game.WallClock.GetUtcNow():HH:mm:ss} the coach says \"{Coach}\"; the panel {panel.ProgressText.Text}, the gauge {Gauge():P0}");
                React();
                seen = Coach;
                _escape.Tries = 0;

                // Each load is taken to the hopper by the road anew.
                _isOnRoad &= !seen.StartsWith("Drive to the", StringComparison.Ordinal);
            }

            loads += Follow(seen, deposit) ? 1 : 0;
        }

        LetGo();
        var minutes = (_game.WallClock.GetUtcNow() - started).TotalMinutes;
        Tally.QuarryVisits.Add($"{loads} loads of {ore} for {panel.ProgressText.Text} in {minutes:0.0} game minutes");
        Press(Completed!.BackToTillvaleButton);
        _game.WaitUntil(() => _game.ScenePath == FarmScene.Path && _game.IsPlayable, within: 30);
        _hasDelivered = true;
    }

    /// <summary>Does a glance's worth of what the coach's line asks; true when that poured a load into the hopper.</summary>
    private bool Follow(string advice, Vector3 deposit)
    {
        bool Says(string words) => advice.StartsWith(words, StringComparison.Ordinal);
        if (Regex.Match(advice, @"engine is off: press (\w+)") is { Success: true } engine)
        {
            LetGo();
            Player.Press(Enum.Parse<Key>(engine.Groups[1].Value), PressLength);
        }
        else if (Says("Drive to the"))
        {
            Drive(Towards(deposit), Carry());
        }
        else if (Says("Raise a little"))
        {
            Drive(Towards(deposit), Vector2.UnitY);
        }
        else if (Says("Lower the bucket"))
        {
            Drive(default, -Vector2.UnitY);
        }
        else if (Says("Drive into the"))
        {
            Drive(Through(deposit), default);
        }
        else if (Says("Raise the bucket"))
        {
            Drive(default, Vector2.UnitY);
        }
        else if (Says("Drive right up"))
        {
            _isOnRoad |= _sight.IsBelow(QuarryGround.Screen, HopperWidth, LinedUp);
            Drive(Towards(_isOnRoad ? QuarryGround.Screen : RoadFoot), Vector2.UnitY);
        }
        else if (Says("Stop, and tip") || Says("That is not"))
        {
            Pour(backAway: Says("Stop"));
            return Says("Stop");
        }
        else
        {
            // The line that sends the player to collect, or none: the popup is on its way.
            Drive(default, default);
        }

        return false;
    }

    /// <summary>Stops, raises the bucket and tips it until the gauge reads empty, lets the soil land, and backs away.</summary>
    private void Pour(bool backAway)
    {
        Hold(default, Vector2.UnitY + Vector2.UnitX, until: () => Gauge() == 0 || Completed is not null, TippingPatience);
        Hold(default, default, until: () => Completed is not null, LandingTime);
        if (backAway && Completed is null)
        {
            // Curled back while reversing, so that the bucket clears the hopper's rim.
            Hold(-Vector2.UnitY, -Vector2.UnitX, until: () => false, seconds: 1.2f);
            Hold(-Vector2.UnitY, default, until: () => false, seconds: 0.8f);
        }
    }

    /// <summary>Holds the keys for a glance, and judges meanwhile whether the loader is wedged.</summary>
    private void Drive(Vector2 drive, Vector2 hand)
    {
        var glance = ShortestGlance + (LongestGlance - ShortestGlance) * _dice.NextSingle();
        Hold(drive, hand, until: () => false, glance);
        var now = Clock.Time;
        if (now - _glimpse.At < 1)
        {
            return;
        }

        var slid = _sight.Slid(_glimpse.Spot) / (float)(now - _glimpse.At);
        var isWedged = drive.Y != 0 && _glimpse.At - _drivingSince > GettingGoing && now > _escape.Until && slid < Crawl;
        _glimpse = (_sight.FloorAtFront(), now);
        if (isWedged)
        {
            // A person backs out of what holds the loader, or drives out of it, with the wheels turned one way, and
            // then goes on with them turned the other, which swings the loader on round; the other way round at the
            // next try, and for longer.
            var tries = _escape.Tries + 1;
            var side = tries == 1 ? _dice.Next(2) * 2 - 1 : MathF.Sign(_escape.Backing.X * _escape.Backing.Y * drive.Y);
            var time = MathF.Min(FirstEscape * tries, LongestEscape);
            _escape = (new Vector2(side, -MathF.Sign(drive.Y)), now + time, now + time * 1.6f, tries);
            Tally.Note(Tally.Wedges, $"\"{Coach}\", try {tries}");
            Narrate?.Invoke($"{_game.WallClock.GetUtcNow():HH:mm:ss} the picture stands still: out the other way, try {tries}");
        }
    }

    /// <summary>
    /// Which way to drive for a landmark, by where it appears from the loader: backing round first when it lies behind
    /// or too close, and the other way for a while after the loader wedged.
    /// </summary>
    private Vector2 Towards(Vector3 landmark)
    {
        var bearing = _sight.Bearing(landmark);
        var behind = _isBackingRound ? RoundEnough : _sight.Lengths(landmark) < Near ? BehindNear : BehindFar;
        _isBackingRound = MathF.Abs(bearing) > behind;
        var steering = MathF.Abs(bearing) < StraightAhead ? 0 : MathF.Sign(bearing);
        return Escaping() ?? (_isBackingRound ? -1 : 1) * new Vector2(steering, 1);
    }

    /// <summary>
    /// Which way to drive through the ore: on, turning a little while its middle lies ahead, and straight once it is
    /// under the bucket, as the cut goes on past it.
    /// </summary>
    private Vector2 Through(Vector3 deposit)
    {
        var bearing = _sight.Bearing(deposit);
        var steering = MathF.Abs(bearing) is > StraightAhead and < Slanting ? MathF.Sign(bearing) : 0;
        return Escaping() ?? new Vector2(steering, 1);
    }

    /// <summary>The way out of a wedge while the driver is on it: the backing leg, then the one that swings on round.</summary>
    private Vector2? Escaping() => Clock.Time switch
    {
        var now when now < _escape.TurnedAt => _escape.Backing,
        var now when now < _escape.Until => -_escape.Backing,
        _ => null,
    };

    /// <summary>The arm's key that keeps the bucket at its carrying height, as far as the driver can tell by time held.</summary>
    private Vector2 Carry() => Vector2.UnitY * (_armHeight - CarryingHeight) switch { > 0.1f => -1, < -0.05f => 1, _ => 0 };

    /// <summary>Keeps the keys of both hands held for some seconds, or until something shows, whichever comes first.</summary>
    private void Hold(Vector2 drive, Vector2 hand, Func<bool> until, float seconds = float.PositiveInfinity)
    {
        if (drive.Y != _gearHeld)
        {
            (_gearHeld, _drivingSince) = (drive.Y, Clock.Time);
        }

        LoaderKeys.Hold(isDriving: true, drive);
        LoaderKeys.Hold(isDriving: false, hand);
        for (var end = Clock.Time + seconds; !until() && Clock.Time < end;)
        {
            _game.Step();
            _armHeight = Math.Clamp(_armHeight + hand.Y * Clock.Delta / ArmTravelTime, 0, 1);
        }
    }

    private void LetGo() => Hold(default, default, until: () => true);
}
