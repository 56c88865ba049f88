using System.Runtime.InteropServices;

namespace Tillvale.Engine.Graphics;

/// <summary>
/// What a shadow map that is kept from frame to frame needs to be brought up to date: the scenery when it has changed,
/// and other things only around those that have moved. What is at rest costs nothing.
/// </summary>
public sealed class ShadowCasters
{
    // The radius over the distance below which a thing's shadow is not missed.
    private const float SmallestCaster = 0.02f;

    // The metres by which a thing's diagonal may grow before its shadow does: at each end, about one texel.
    private const float GrowthStep = 0.06f;

    private readonly List<MeshRenderer> _scenery = new(256);
    private readonly List<(MeshRenderer Renderer, Bounds Area)> _others = new(1024);
    private readonly List<TileRun> _stale = new(256);
    private readonly ShadowTiles _tiles = new();
    private int _sceneryStamp;
    private int? _lastSceneryStamp;
    private Vector3 _castPerMetre;
    private float _floor;

    /// <summary>From the world to the sun's view, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>Whether the scenery's shadows are to be drawn afresh.</summary>
    public bool HasSceneryChanged { get; private set; }

    /// <summary>All the scenery, in view or not, when it has changed.</summary>
    public BatchSet Scenery { get; } = new();

    /// <summary>The tiles to wipe back to the scenery's shadows.</summary>
    public ReadOnlySpan<TileRun> Stale => CollectionsMarshal.AsSpan(_stale);

    /// <summary>What to draw once they are wiped.</summary>
    public BatchSet Redrawn { get; } = new();

    internal void Begin(Daylight daylight)
    {
        Projection = daylight.ShadowProjection;
        _castPerMetre = -daylight.ToSun / daylight.ToSun.Y;
        _floor = daylight.ShadowArea.Min.Y;
        _sceneryStamp = Projection.GetHashCode();
        _scenery.Clear();
        _others.Clear();
        _tiles.BeginFrame();
        Scenery.Clear();
        Redrawn.Clear();
    }

    internal void Consider(MeshRenderer renderer, in Bounds bounds, float apparentSize, in Frustum view)
    {
        if (!renderer.CastsShadow || renderer.Material.IsTransparent)
        {
            return;
        }

        var cast = _castPerMetre * (bounds.Max.Y - _floor);
        if (renderer.IsStatic)
        {
            _scenery.Add(renderer);
            _sceneryStamp += Stamp(renderer, bounds);
        }
        else if (apparentSize > SmallestCaster
            && view.Meets(bounds.Including(bounds.Min + cast).Including(bounds.Max + cast)))
        {
            // The margin covers what it may have grown or shrunk since it was last drawn.
            var area = Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * GrowthStep)).Transformed(Projection);
            _others.Add((renderer, area));
            _tiles.Stamp(area, Stamp(renderer, bounds));
        }
    }

    internal void Close()
    {
        HasSceneryChanged = _sceneryStamp != _lastSceneryStamp;
        _lastSceneryStamp = _sceneryStamp;
        if (HasSceneryChanged)
        {
            _tiles.MakeAllStale();
            foreach (var renderer in _scenery)
            {
                Scenery.Add(renderer.Mesh, renderer.Transform.ToWorld);
            }
        }

        foreach (var (renderer, area) in _others)
        {
            if (_tiles.IsAnyStale(area))
            {
                Redrawn.Add(renderer.Mesh, renderer.Transform.ToWorld);
            }
        }

        _tiles.ListStale(_stale);
        Scenery.Close();
        Redrawn.Close();
    }

    private static int Stamp(MeshRenderer renderer, in Bounds bounds) => HashCode.Combine(
        renderer.Mesh,
        renderer.Mesh.Version,
        renderer.Transform.Position,
        renderer.Transform.Rotation,
        (int)(bounds.Size.Length() / GrowthStep));
}
