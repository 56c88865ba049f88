namespace Tillvale.Harness;

/// <summary>What a walk of the follow camera round the loader found: how many frames it judged, and where, and the worst.</summary>
public sealed class OrbitResult
{
    private readonly Dictionary<string, OrbitFault> _worst = [];
    private readonly Dictionary<string, int> _broken = [];

    /// <summary>How many frames were judged.</summary>
    public int Frames { get; internal set; }

    /// <summary>For each landmark, how many frames had it between the lens and the loader.</summary>
    public Dictionary<string, int> Near { get; } = [];

    /// <summary>The landmarks of the stops walked, each counted in <see cref="Near"/> even when no frame came near it.</summary>
    public HashSet<string> Landmarks { get; } = [];

    /// <summary>The landmarks that fewer frames than some had between the lens and the loader.</summary>
    public IEnumerable<string> Seldom(int fewest) =>
        Landmarks.Where(landmark => Near.GetValueOrDefault(landmark) < fewest).Order();

    /// <summary>How many frames broke a rule of the orbit's own: the camera check keeps its own count.</summary>
    public int Faults => _broken.Values.Sum();

    /// <summary>The worst frame of each rule.</summary>
    public IEnumerable<OrbitFault> WorstOfEach => _worst.Values.OrderByDescending(fault => fault.Severity);

    /// <summary>The worst frame of all.</summary>
    public OrbitFault? Worst => WorstOfEach.FirstOrDefault();

    /// <summary>A picture of the worst frame, where the orbit was given a way to draw one.</summary>
    public byte[]? Picture { get; internal set; }

    /// <summary>Counts a broken rule, and says whether it is the worst frame yet.</summary>
    internal bool Add(OrbitFault fault)
    {
        _broken[fault.Rule] = _broken.GetValueOrDefault(fault.Rule) + 1;
        var isWorstOfRule = !_worst.TryGetValue(fault.Rule, out var before) || fault.Severity > before.Severity;
        var isWorst = fault.Severity > (Worst?.Severity ?? 0);
        if (isWorstOfRule)
        {
            _worst[fault.Rule] = fault;
        }

        return isWorst;
    }

    /// <summary>A line for each rule broken, with its count and its worst frame, or one that says none was.</summary>
    public string Report()
    {
        var near = string.Join(", ", Near.Keys.Union(Landmarks).Select(name => $"{Near.GetValueOrDefault(name)} near {name}"));
        var head = $"{Frames:N0} frames round the loader ({near})";
        return _worst.Count == 0
            ? $"{head}: the loader always in sight, clear of the lens, and nothing in its tyres or rear arm"
            : string.Join(
                Environment.NewLine,
                [$"{head}: {Faults:N0} broke a rule", .. WorstOfEach.Select(fault => $"{_broken[fault.Rule],6} frames: {fault}")]);
    }
}

/// <summary>A frame that broke a rule of the orbit, how badly, from 0 to 1, and where the lens and the loader were.</summary>
public sealed record OrbitFault(string Rule, float Severity, string What, string Doing, Vector3 Eye, Vector3 Loader)
{
    public override string ToString() =>
        $"{Rule}: {What}, {Doing}, the lens at {Eye:F1}, the loader at {Loader:F1}";
}
