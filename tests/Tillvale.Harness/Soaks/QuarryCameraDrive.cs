namespace Tillvale.Harness;

/// <summary>
/// Drives the loader through loads of the quarry's ores while turning through all of its cameras, dragging the
/// follow camera about and glancing every way from the cab. Every frame is judged by the camera check, and the drive
/// itself checks that an outside camera keeps the loader in sight and that the driver's view is not filled by the
/// loader's own parts.
/// </summary>
public sealed class QuarryCameraDrive
{
    // A camera is held for this long before the next is chosen, and a glance for a part of it.
    private const float TurnSeconds = 2.5f;
    private const float GlanceSeconds = 1.2f;

    // The most of the driver's view ahead that the loader's own parts may fill, and the most of any of the driver's
    // views that they may fill from close by, as a roof or a seat seen from inside would; and how often that is
    // measured.
    private const float MostAhead = 0.5f;
    private const float MostClose = 0.35f;
    private const float CloseBy = 0.8f;
    private const float LookInterval = 0.5f;

    // Across and down the view, the rays by which its share of the loader's own parts is measured.
    private const int RaysAcross = 16;
    private const int RaysDown = 9;

    private static readonly Vector3 Clearing = new(0, 0, -4);

    private static readonly Key[] Glances = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    private readonly GameRun _game;
    private readonly Random _random;
    private readonly LoaderDriver _driver;
    private readonly CameraCheck _check;
    private readonly List<CameraFault> _faults = [];
    private List<MeshRenderer> _solids = [];
    private double _nextTurn;
    private double _nextSurvey;
    private double _nextLook;
    private MeshRenderer[] _ownParts = [];
    private Key? _glance;
    private Key? _released;

    public QuarryCameraDrive(GameRun game, int seed, CameraCheck check)
    {
        (_game, _random, _check) = (game, new Random(seed), check);
        _driver = new LoaderDriver(game) { Step = Step };
    }

    /// <summary>Every frame in which the loader was hidden or the driver's view filled, in the order met.</summary>
    public IReadOnlyList<CameraFault> Faults => _faults;

    /// <summary>The fault that hid or filled the most.</summary>
    public CameraFault? Worst => _faults.MaxBy(fault => fault.Hits);

    /// <summary>
    /// Digs and delivers loads of ores taken at random, and between them backs away from the hopper on a curve, which
    /// swings the trailing camera round to the front, and drives to the open ground in the middle, from where every
    /// deposit lies clear of the hopper.
    /// </summary>
    /// <returns>The loads delivered: fewer when the driver got stuck, which ends the drive.</returns>
    public int Run(int loads)
    {
        var ores = QuarryGround.Deposits.Select(deposit => deposit.Ore).ToArray();
        for (var i = 0; i < loads; i++)
        {
            try
            {
                _driver.Load(ores[_random.Next(ores.Length)]);
                _driver.DriveToScreen();
                _driver.Pour();
                CloseCompletedOrder();
                _driver.Hold(new Vector2(_random.NextSingle() * 2 - 1, -1), default, 1 + 2 * _random.NextSingle());
                _driver.DriveTo(Clearing);
            }
            catch (TimeoutException stuck)
            {
                // The driver's way about the hopper is not what is tried here; a new game goes on with the drive.
                Stuck.Add(stuck.Message);
                return i;
            }
        }

        return loads;
    }

    /// <summary>Where the driver got stuck.</summary>
    public List<string> Stuck { get; } = [];

    // A load that completes an order brings up its popup over the joysticks; the drive goes on in the quarry.
    private void CloseCompletedOrder()
    {
        if (Global.UIController.GetLiveScreen<DelvepitOrderCompletedScreen>() is not null)
        {
            _game.Player.Close<DelvepitOrderCompletedScreen>();
        }
    }

    private void Step()
    {
        Turn();
        _game.Step();
        Check();
    }

    // Chooses the next camera with the camera key, or holds a glance key, and drags the follow camera about.
    private void Turn()
    {
        if (_released is { } pressed)
        {
            InputFeed.KeyUp(pressed);
            _released = null;
        }

        if (_glance is { } held && Clock.Time > _nextTurn - TurnSeconds + GlanceSeconds)
        {
            InputFeed.KeyUp(held);
            _glance = null;
        }

        if (Clock.Time >= _nextTurn)
        {
            _nextTurn = Clock.Time + TurnSeconds;
            var pick = _random.Next(Glances.Length + 2);
            var key = pick < Glances.Length ? Glances[pick] : Key.C;
            InputFeed.KeyDown(key);
            if (pick < Glances.Length)
            {
                _glance = key;
            }
            else
            {
                _released = key;
            }
        }

        InputFeed.Look(new Vector2(_random.NextSingle() * 30 - 10, _random.NextSingle() * 16 - 8));
    }

    private void Check()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        _check.Doing = $"the {Named(camera)}, the loader at {Show(_driver.Vehicle.Transform.Position)}";
        _check.Judge(camera);
        if (Clock.Time < _nextLook)
        {
            return;
        }

        _nextLook = Clock.Time + LookInterval;
        if (Clock.Time >= _nextSurvey)
        {
            _nextSurvey = Clock.Time + 1;
            _solids = World.FindAll<MeshRenderer>();
        }

        if (camera.Owner.Name != "Driver" && Hider(camera, _driver.Vehicle.Transform, _solids) is { } hider)
        {
            Note(camera, $"the loader hidden by {hider}", 1);
        }

        if (camera.Owner.Name == "Driver")
        {
            if (_driver.Vehicle.LookDirection == LookDirection.Forward && OwnShare(camera, 8) is > MostAhead and var share)
            {
                Note(camera, $"{share:P0} of the view filled by the loader's own parts", (int)(share * 100));
            }

            if (OwnShare(camera, CloseBy) is > MostClose and var close)
            {
                Note(camera, $"{close:P0} of the view filled by the loader's parts close by", (int)(close * 100));
            }
        }
    }

    private void Note(Camera camera, string what, int hits) => _faults.Add(new CameraFault(
        Clock.Time, Named(camera), camera.Transform.Position, _driver.Vehicle.Transform.Position, what, hits));

    private string Named(Camera camera) => camera.Owner.Name == "Driver"
        ? $"driver's camera looking {_driver.Vehicle.LookDirection.ToString().ToLowerInvariant()}"
        : camera.Transform.Parent?.Owner.Name is "Follow camera" ? "follow camera" : camera.Owner.Name.ToLowerInvariant();

    /// <summary>What is drawn between an outside camera and any of the parts of the loader it should see.</summary>
    public static string? Hider(Camera camera, Transform loader, IEnumerable<MeshRenderer>? shown = null) =>
        LoaderInSight.Look(camera, loader, LoaderInSight.Drawn(loader, shown)).Hider;

    private static string Show(Vector3 point) => $"({point.X:0.0}, {point.Y:0.0}, {point.Z:0.0})";

    // The share of a grid of rays through the view whose first solid is a part of the loader, glass and lamps aside.
    private float OwnShare(Camera camera, float reach)
    {
        if (_ownParts.Length == 0)
        {
            _ownParts = [.. _driver.Vehicle.Owner.FindAllInChildren<MeshRenderer>()
                .Where(part => part.Material != Material.Glass && part.Material.Tint.A >= 1)];
        }

        var (own, size) = (0, Display.Size);
        for (var x = 0; x < RaysAcross; x++)
        {
            for (var y = 0; y < RaysDown; y++)
            {
                var ray = camera.RayThrough(new Vector2((x + 0.5f) / RaysAcross, (y + 0.5f) / RaysDown) * size);
                own += _ownParts.Any(part => part.Enabled && part.IsActiveInScene && CameraCheck.IsHitBy(ray, part, reach))
                    ? 1 : 0;
            }
        }

        return own / (float)(RaysAcross * RaysDown);
    }
}

/// <summary>A frame whose camera lost sight of the loader, or saw mostly the loader's own parts.</summary>
/// <param name="Hits">One for a hidden loader; for a filled view, the share filled, in hundredths.</param>
public sealed record CameraFault(double Time, string Camera, Vector3 Position, Vector3 Loader, string What, int Hits)
{
    public override string ToString() =>
        $"at {Time:F1} s the {Camera} at {Position:F2}, the loader at {Loader:F1}: {What} ({Hits})";
}
