using System.Runtime.InteropServices;

namespace Tillvale.Engine.Graphics;

/// <summary>Everything a camera sees, culled and batched for a renderer. Refilling it allocates nothing.</summary>
public sealed class DrawList
{
    // A thing's radius over its distance: below these it is shaded coarsely, and not drawn at all.
    private const float SmallestDetailed = 0.18f;
    private const float SmallestShown = 0.003f;

    // In metres: beyond this, shadows are not softened.
    private const float FurthestSoftened = 9;

    private readonly List<Ribbon> _ribbons = [];
    private readonly List<MeshRenderer> _found = [];
    private readonly HashSet<MeshRenderer> _held = [];
    private readonly HashSet<Mesh> _inUse = new(1024);
    private readonly BatchSet _strip = new();
    private readonly FaceSieve _sieve = new();
    private Frustum _frustum;
    private Vector3 _eye;

    public Daylight Daylight { get; private set; } = Daylight.Current;

    /// <summary>What is drawn in front of the world.</summary>
    public BatchSet Foreground { get; } = new();

    /// <summary>
    /// Scenery, then the rest, the nearest first. Its few large faces keep software GL's other threads busy with pixels
    /// while the first works through the corners of the rest.
    /// </summary>
    public BatchSet Opaque { get; } = new();

    /// <summary>The furthest first.</summary>
    public BatchSet Transparent { get; } = new();

    /// <summary>Hulls, with the outline's width as an angle in place of a glow.</summary>
    public BatchSet Outlines { get; } = new();

    public ReadOnlySpan<Ribbon> Ribbons => CollectionsMarshal.AsSpan(_ribbons);

    public LampSet Lamps { get; } = new();

    public ShadowCasters Casters { get; } = new();

    /// <summary>Fills the list with the world as it is now.</summary>
    public void Collect(Camera camera)
    {
        Daylight = Daylight.Current;
        Casters.Begin(Daylight);
        (_frustum, _eye) = (new Frustum(camera.ViewProjection), camera.Transform.Position);
        Lamps.Collect(_eye, _frustum);

        ReadOnlySpan<BatchSet> sets = [Foreground, Opaque, Transparent, Outlines];
        foreach (var set in sets)
        {
            set.Clear();
        }

        AddForeground();
        AddMeshes(camera.ViewProjection);
        AddParticles(camera);
        AddOutlines(camera);
        AddRibbons();
        Gizmos.AddTo(Transparent);
        Casters.Close();
        foreach (var set in sets)
        {
            set.Close();
        }
    }

    /// <summary>The strip that a ribbon is drawn on. Good until the next call.</summary>
    public BatchSet CollectRibbon(Ribbon ribbon)
    {
        _strip.Clear();
        _strip.Add(Shapes.Tile, ribbon.PoseSeenFrom(_eye), ribbon.Color);
        _strip.Close();
        return _strip;
    }

    /// <summary>The meshes of all enabled renderers, in view or not.</summary>
    public IReadOnlySet<Mesh> FindMeshesInUse()
    {
        _inUse.Clear();
        foreach (var renderer in MeshRenderer.All)
        {
            _inUse.Add(renderer.Mesh);
        }

        return _inUse;
    }

    private static void Add(BatchSet set, MeshRenderer renderer, Shading matte, float rank)
    {
        var (material, pose) = (renderer.Material, renderer.Transform.ToWorld);
        set.Add(renderer.Mesh, pose, material.Tint, material.Glow, material.ShadingOr(matte), rank);
    }

    private void AddForeground()
    {
        _held.Clear();
        foreach (var foreground in Graphics.Foreground.All)
        {
            foreach (var renderer in RenderersBelow(foreground))
            {
                _held.Add(renderer);
                Add(Foreground, renderer, Shading.Coarse, rank: 0);
            }
        }
    }

    private void AddMeshes(in Matrix4x4 viewProjection)
    {
        foreach (var renderer in MeshRenderer.All)
        {
            if (renderer.Mesh.Indices.IsEmpty || _held.Contains(renderer))
            {
                continue;
            }

            var bounds = renderer.Bounds;
            var distance = bounds.DistanceTo(_eye);
            var apparentSize = bounds.Extents.Length() / distance;
            Casters.Consider(renderer, bounds, apparentSize, _frustum);
            if (apparentSize <= SmallestShown || distance >= renderer.VisibleWithin || !_frustum.Meets(bounds))
            {
                continue;
            }

            if (renderer.Material.IsTransparent)
            {
                Add(Transparent, renderer, MatteShading(bounds, distance), -distance);
            }
            else if (renderer.IsStatic)
            {
                _sieve.Sift(renderer, viewProjection, _eye, Lamps, Opaque);
            }
            else
            {
                Add(Opaque, renderer, MatteShading(bounds, distance), distance);
            }
        }
    }

    private Shading MatteShading(in Bounds bounds, float distance) =>
        bounds.Extents.Length() < SmallestDetailed * distance ? Shading.Coarse
        : Lamps.Reaches(bounds) ? Shading.Lamplit
        : distance > FurthestSoftened ? Shading.Distant
        : Shading.Near;

    private void AddParticles(Camera camera)
    {
        foreach (var emitter in ParticleEmitter.All)
        {
            var (style, place) = (emitter.Style, emitter.Transform.Position);
            if (emitter.IsPlaying
                && Vector3.Distance(place, _eye) < style.VisibleWithin
                && _frustum.Meets(Bounds.Around(place, style.Reach)))
            {
                emitter.AddTo(style.Material.IsTransparent ? Transparent : Opaque, camera.Transform.Rotation);
            }
        }
    }

    private void AddOutlines(Camera camera)
    {
        foreach (var outline in Outline.All)
        {
            var angle = outline.Width / 1000 * 2 * camera.Lens.Y;
            foreach (var renderer in RenderersBelow(outline))
            {
                Outlines.Add(Outline.HullOf(renderer.Mesh), renderer.Transform.ToWorld, outline.Color, angle);
            }
        }
    }

    private void AddRibbons()
    {
        _ribbons.Clear();
        foreach (var ribbon in Ribbon.All)
        {
            _ribbons.Add(ribbon);
        }
    }

    private List<MeshRenderer> RenderersBelow(Component root)
    {
        _found.Clear();
        Search(root.Transform);
        return _found;

        void Search(Transform node)
        {
            foreach (var component in node.Owner.Components)
            {
                if (component is MeshRenderer { IsRunning: true } renderer)
                {
                    _found.Add(renderer);
                }
            }

            foreach (var child in node.Children)
            {
                Search(child);
            }
        }
    }
}
