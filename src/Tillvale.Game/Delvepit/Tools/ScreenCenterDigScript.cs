/*
 * Casts a ray through the middle of the view and cuts where it meets the layer mask within reach.
 * StartDigging and StopDigging only set a flag; OnFrame turns that flag into a held time and calls
 * Dig itself once the hold is long enough and endless digging is enabled. A cut before that point
 * needs its own call of Dig, and both ways share the same pause between digs. OnFrame also watches
 * the keys that save or delete the terrain's data.
 */
namespace Tillvale.Delvepit;

/// <summary>A hand tool that digs wherever the middle of the view rests.</summary>
public sealed class ScreenCenterDigScript : TerrainTool
{
    private const float HoldBeforeEndlessDigging = 0.3f;

    private bool _isDigging;
    private float _inDiggingTime;
    private double _lastDigTime;

    public required Camera Cam { get; init; }

    public required Template DirtPoofEffect { get; init; }

    public Key KeyToPersistData { get; init; } = Key.P;

    public Key KeyToDeleteData { get; init; } = Key.K;

    public float TimeBetweenDigs { get; init; } = 0.5f;

    public float MaxDistanceToDig { get; init; } = 10;

    public void StartDigging() => _isDigging = true;

    public void StopDigging() => _isDigging = false;

    public void Dig()
    {
        if (Clock.Time < _lastDigTime + TimeBetweenDigs)
        {
            return;
        }

        // Set before the ray is cast, so a miss uses up the pause as well: with 0.5 seconds
        // between digs, a miss at 10.0 blocks the next try until 10.5.
        _lastDigTime = Clock.Time;
        if (Probe.Ray(Cam.CenterRay, MaxDistanceToDig, LayerMask, out var hit))
        {
            Log.Info("Surface is Digging");
            TextureIndex = CutTextureIndex;
            Modify(hit.Point, TextureIndex);
            DirtPoofEffect.Instantiate(hit.Point, Quaternion.Identity);
        }

        SaveTerrainData();
    }

    public bool CheckIsLookingAtGroundNearby() => Probe.Ray(Cam.CenterRay, MaxDistanceToDig, LayerMask, out _);

    protected override void OnStart()
    {
        base.OnStart();
        if (TerrainRuntime is null)
        {
            Log.Warning($"{nameof(ScreenCenterDigScript)} requires a {nameof(VoxelTerrain)} in the scene.");
            Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        // Falls back to 0 in a frame without the flag, so holds do not add up: two presses of 0.2
        // seconds with such a frame between them do not reach 0.3.
        _inDiggingTime = _isDigging ? _inDiggingTime + Clock.Delta : 0;
        if (IsEndlessDiggingEnabled && _inDiggingTime >= HoldBeforeEndlessDigging)
        {
            Dig();
        }

        // If both keys go down in the same frame, the data is saved and the deletion is skipped.
        if (Controls.WasPressed(KeyToPersistData))
        {
            SaveTerrainData();
            Log.Info("Persisted all modified chunks");
        }
        else if (Controls.WasPressed(KeyToDeleteData))
        {
            DeleteTerrainData();
            Log.Info("Deleted all persisted data");
        }
    }
}
