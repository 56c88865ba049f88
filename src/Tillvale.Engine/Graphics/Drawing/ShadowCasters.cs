using System.Runtime.CompilerServices;

namespace Tillvale.Engine.Graphics;

/// <summary>What the sun sees: the scenery, whose shadows are kept, and what moves, whose shadows are not.</summary>
public sealed class ShadowCasters
{
    // The radius over the distance below which a moving thing's shadow is not missed.
    private const float SmallestCaster = 0.02f;

    private readonly BatchSet _scenery = new();
    private Vector3 _castPerMetre;
    private float _floor;

    /// <summary>From the world to the sun's view, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>What may move, and may throw a shadow into view.</summary>
    public BatchSet Moving { get; } = new();

    /// <summary>The box around the moving casters in the sun's view, if there are any.</summary>
    public Bounds? MovingArea { get; private set; }

    /// <summary>Changes whenever the scenery's shadows do.</summary>
    public int SceneryStamp { get; private set; }

    /// <summary>All the scenery that casts shadows, in view or not.</summary>
    public BatchSet CollectScenery()
    {
        _scenery.Clear();
        foreach (var renderer in MeshRenderer.All)
        {
            if (renderer.IsStatic && Casts(renderer))
            {
                _scenery.Add(renderer.Mesh, renderer.Transform.ToWorld, Material.Matte);
            }
        }

        _scenery.Close();
        return _scenery;
    }

    internal void Begin(Daylight daylight)
    {
        Projection = daylight.ShadowProjection;
        _castPerMetre = -daylight.ToSun / daylight.ToSun.Y;
        _floor = daylight.ShadowArea.Min.Y;
        MovingArea = null;
        SceneryStamp = Projection.GetHashCode();
    }

    internal void Consider(MeshRenderer renderer, in Bounds bounds, float apparentSize, in Frustum view)
    {
        if (!Casts(renderer))
        {
            return;
        }

        var (mesh, pose) = (renderer.Mesh, renderer.Transform.ToWorld);
        var cast = _castPerMetre * (bounds.Max.Y - _floor);
        if (renderer.IsStatic)
        {
            SceneryStamp += HashCode.Combine(RuntimeHelpers.GetHashCode(mesh), mesh.Version, pose);
        }
        else if (apparentSize > SmallestCaster && view.Meets(bounds.Including(bounds.Min + cast).Including(bounds.Max + cast)))
        {
            Moving.Add(mesh, pose, Material.Matte);
            var lit = bounds.Transformed(Projection);
            MovingArea = MovingArea?.Including(lit.Min).Including(lit.Max) ?? lit;
        }
    }

    private static bool Casts(MeshRenderer renderer) => renderer.CastsShadow && !renderer.Material.IsTransparent;
}
