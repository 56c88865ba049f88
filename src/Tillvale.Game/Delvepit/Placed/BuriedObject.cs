namespace Tillvale.Delvepit;

/// <summary>Something in the ground that leaves the map once digging has uncovered it.</summary>
public abstract class BuriedObject : Component, IGizmoSource
{
    // The fraction of a turn by which each check that begins falls behind the one before: golden, so that however many
    // the quarry holds, their looks are spread evenly over the interval.
    private const float TurnStep = 0.618034f;

    private static readonly RunLocal<int> ChecksBegun = new();

    public required Layer TerrainLayer { get; init; }

    public float Tolerance { get; init; } = 0.1f;

    public float CheckRadius { get; init; } = 0.2f;

    /// <summary>From the object to the centre of the sphere that must be clear of ground.</summary>
    public Vector3 CheckRadiusPosition { get; init; }

    public bool IsBuried { get; private set; } = true;

    public void DrawGizmos() =>
        Gizmos.WireSphere(Transform.Position + CheckRadiusPosition, CheckRadius, new Color(0, 1, 0));

    protected static string KeptOrNew(string id) => id.Length > 0 ? id : Guid.NewGuid().ToString();

    /// <summary>What the object does as it comes to light, just before it is switched off.</summary>
    protected abstract void OnDugOut();

    protected void CheckDugOut()
    {
        if (IsBuried && !IsCovered() && IsAboveGround())
        {
            DigOut();
        }
    }

    /// <summary>Takes the object out of the map as uncovered, however much ground still lies round it.</summary>
    protected void DigOut()
    {
        IsBuried = false;
        OnDugOut();
        Owner.SetActive(false);
    }

    /// <summary>
    /// Looks once an interval. The quarry is strewn with hundreds of these, so each keeps a turn of its own within the
    /// interval: were they all to look in the same frame, that frame would stutter.
    /// </summary>
    protected IEnumerable<Wait> CheckDugOutEvery(float seconds)
    {
        var wait = seconds * (ChecksBegun.Value++ * TurnStep % 1);
        while (IsBuried)
        {
            yield return Wait.Seconds(wait);
            CheckDugOut();
            wait = seconds;
        }
    }

    private bool IsAboveGround() =>
        Probe.Ray(new Ray(Transform.Position, -Vector3.Up), float.PositiveInfinity, TerrainLayer, out _);

    private bool IsCovered() => Probe.AnyInSphere(Transform.Position + CheckRadiusPosition, CheckRadius, TerrainLayer);
}
