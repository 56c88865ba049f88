using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tillvale.Engine.Terrain;

/// <summary>
/// Meshes chunks as surface nets: a point in every cell that the surface crosses, and a quad around every grid edge
/// it crosses. A chunk owns the edges that start in it and reads one voxel into its neighbours, so chunks meet exactly.
/// </summary>
/// <remarks>The hot methods are optimised at once, or the first digs would stutter until they had warmed up.</remarks>
internal sealed class SurfaceMesher(VoxelField field, IReadOnlyList<Color> textures)
{
    private const int Span = VoxelChunk.Side + 2;
    private const float TurnedShade = 0.8f;
    private const float FacetVariation = 0.035f;

    // Each edge's direction, so that a sum grows along one axis without its vector being taken apart and put together.
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    private readonly Voxel[] _samples = new Voxel[Span * Span * Span];
    private readonly Vertex[] _points = new Vertex[Span * Span * Span];

    // The rebuild in which each cell's point was last found, so that the points need no clearing between rebuilds.
    private readonly int[] _pointRebuilds = new int[Span * Span * Span];
    private readonly Color[] _dry = [.. textures];
    private readonly Color[] _turned = [.. textures.Select(Damp)];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private (int X, int Y, int Z) _first;
    private int _rebuild;

    // How far apart neighbouring samples are in the arrays above, along x, y and z.
    private static ReadOnlySpan<int> Strides => [Span * Span, 1, Span];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Rebuild(VoxelChunk chunk)
    {
        var (x, y, z) = chunk.Place;
        _first = (x * VoxelChunk.Side - 1, y * VoxelChunk.Side - 1, z * VoxelChunk.Side - 1);
        _vertices.Clear();
        _indices.Clear();
        _rebuild++;
        for (var column = 0; column < Span * Span; column++)
        {
            field.CopyColumn(
                _first.X + column / Span, _first.Z + column % Span, _first.Y, _samples.AsSpan(column * Span, Span));
        }

        for (x = 1; x <= VoxelChunk.Side; x++)
        {
            for (z = 1; z <= VoxelChunk.Side; z++)
            {
                for (y = 1; y <= VoxelChunk.Side; y++)
                {
                    // Most cells lie wholly in the air or wholly in the ground, and are passed over at a glance.
                    var index = (x * Span + z) * Span + y;
                    var isEmpty = _samples[index].IsEmpty;
                    if (isEmpty != _samples[index + Strides[0]].IsEmpty
                        || isEmpty != _samples[index + Strides[1]].IsEmpty
                        || isEmpty != _samples[index + Strides[2]].IsEmpty)
                    {
                        AddQuads(index);
                    }
                }
            }
        }

        chunk.Mesh.Replace(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
    }

    private static (int X, int Y, int Z) PlaceOf(int index) =>
        (index / (Span * Span), index % Span, index / Span % Span);

    // Deeper in hue as well as darker, since sand that is only darkened turns olive.
    private static Color Damp(Color dry)
    {
        var channels = new Vector3(dry.R, dry.G, dry.B);
        var damp = channels * TurnedShade * channels / MathF.Max(MathF.Max(dry.R, dry.G), MathF.Max(dry.B, 0.01f));
        return new Color(damp.X, damp.Y, damp.Z);
    }

    /// <summary>
    /// A number from −1 to 1 that belongs to a place, so that a facet looks the same after every rebuild.
    /// </summary>
    private float Grain(int index, int salt)
    {
        var (x, _, z) = PlaceOf(index);
        return Scatter.At(new Vector3(_first.X + x, 0, _first.Z + z), salt, grain: 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddQuads(int index)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, end) = (_samples[index], _samples[index + Strides[axis]]);
            if (start.IsEmpty == end.IsEmpty || ((start.Marks | end.Marks) & VoxelMarks.Hole) != 0)
            {
                continue;
            }

            var (u, v) = (Strides[(axis + 1) % 3], Strides[(axis + 2) % 3]);
            if (start.IsEmpty)
            {
                (u, v) = (v, u);
            }

            var (a, b, c, d) = (index, index - u, index - u - v, index - v);
            if (Grain(index, 0) > 0)
            {
                (a, b, c, d) = (b, c, d, a);
            }

            AddFacet(PointIn(a), PointIn(b), PointIn(c), Grain(index, 1 + axis));
            AddFacet(PointIn(a), PointIn(c), PointIn(d), Grain(index, 4 + axis));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddFacet(in Vertex a, in Vertex b, in Vertex c, float grain)
    {
        // A sliver's own normal is mostly noise, so the smaller the facet, the more it borrows the field's.
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        var normal = (facing + (a.Normal + b.Normal + c.Normal) * 0.15f).Normalized();
        var color = Color.Lerp(Color.Lerp(a.Color, b.Color, 1 / 2f), c.Color, 1 / 3f)
            .Shaded(1 + FacetVariation * grain);
        foreach (var position in (ReadOnlySpan<Vector3>)[a.Position, b.Position, c.Position])
        {
            _indices.Add(_vertices.Count);
            _vertices.Add(new Vertex(position, normal, color));
        }
    }

    private ref readonly Vertex PointIn(int cell)
    {
        if (_pointRebuilds[cell] != _rebuild)
        {
            _pointRebuilds[cell] = _rebuild;
            _points[cell] = FindPoint(cell);
        }

        return ref _points[cell];
    }

    /// <summary>
    /// The mean of the places where the surface crosses a cell's edges, in the mean colour of the ground there.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vertex FindPoint(int cell)
    {
        var (offset, gradient, color, crossings) = (Vector3.Zero, Vector3.Zero, Color.Clear, 0);
        for (var corner = 0; corner < 8; corner++)
        {
            var (right, up, forward) = (corner & 1, corner >> 1 & 1, corner >> 2);
            var index = cell + right * Strides[0] + up * Strides[1] + forward * Strides[2];
            for (var axis = 0; axis < 3; axis++)
            {
                if ((corner >> axis & 1) == 1)
                {
                    continue;
                }

                var (start, end) = (_samples[index], _samples[index + Strides[axis]]);
                var along = Axes[axis];
                gradient += along * (end.Value - start.Value);
                if (start.IsEmpty != end.IsEmpty)
                {
                    offset += new Vector3(right, up, forward);
                    offset += along * (start.Value / (start.Value - end.Value));
                    color = Color.Lerp(color, ColorOf(start.IsEmpty ? end : start), 1f / ++crossings);
                }
            }
        }

        var (x, y, z) = PlaceOf(cell);
        var position = field.PositionOf(_first.X + x, _first.Y + y, _first.Z + z)
            + offset / crossings * field.VoxelSize;
        return new Vertex(position, (gradient / field.VoxelSize).Normalized(), color);
    }

    private Color ColorOf(Voxel voxel) => ((voxel.Marks & VoxelMarks.Turned) == 0 ? _dry : _turned)[voxel.Texture];
}
