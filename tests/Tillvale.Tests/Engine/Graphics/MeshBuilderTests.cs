/*
 * Builds meshes with MeshBuilder and checks their geometry by calculation: enclosed volume,
 * direction of faces, bounds and the nesting of transforms. The solids sit in a table of drawing
 * steps and expected volumes, and one theory runs over its names, so a new entry is tested without
 * further code. Triangles turns the index list into corner triples for the volume sum.
 */
namespace Tillvale.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>
    /// Volumes follow from the arguments. The beam is 5 long, as (0, 3, 4) is, so 5 × 1 × 2 = 10.
    /// The four-sided tube has a square section of area 2 over a length of 2. The prism is a 2 by 2
    /// square less a notch of area 1, and the frame is 16 less a hole of 4, since Square takes half
    /// a side.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(1, 2, 3, Paint), 6),
        ["bevelled box"] = (mesh => mesh.Block(1, 1, 1, Paint, bevel: 0.1f), 0.945f),
        ["beam"] = (mesh => mesh.Beam(Vector3.Zero, new(0, 3, 4), 1, 2, Paint), 10),
        ["cylinder"] = (mesh => mesh.Cylinder(1, 2, Paint, sides: 64), 2 * MathF.PI),
        ["cone"] = (mesh => mesh.Cone(1, 3, Paint, sides: 64), MathF.PI),
        ["ball"] = (mesh => mesh.Ball(1, Paint, sides: 48, bands: 24), 4.19f),
        ["blob"] = (mesh => mesh.Blob(1, Paint, detail: 8, roughness: 0.02f), 4.19f),
        ["torus"] = (mesh => mesh.Torus(2, 0.5f, Paint, sides: 48, bands: 32), 9.87f),
        ["upright tube"] = (mesh => mesh.Tube([Vector3.Zero, Vector3.Up, new(0, 2, 0.1f)], 1, Paint, 4), 4),
        ["notched prism"] = (mesh => mesh.Prism([(0, 0), (0, 2), (1, 1), (2, 2), (2, 0)], 1, Paint), 3),
        ["frame"] = (mesh => mesh.Extrusion([Square(2), Square(1)], 1, Paint), 12),
        ["mirrored"] = (mesh => mesh.Mirrored().At(2, 0, 0).Turned(10, 20, 30).Box(1, 1, 1, Paint), 2),
        ["flipped copy"] = (mesh => mesh.Scaled(1, -2, 1).Append(MeshBuilder.Build(m => m.Box(1, 1, 1, Paint))), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Measured from a point far outside, a face that is missing or looks inward throws the volume well off.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var (draw, expected) = Solids[name];
        var volume = 0f;
        foreach (var (a, b, c) in Triangles(MeshBuilder.Build(draw)))
        {
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The order of the corners must agree with the stored normal; a mesh can be right in
            // one and wrong in the other.
            Assert.True(Vector3.Dot(facing, a.Normal) > 0);
            // Each triangle and the fixed point span a tetrahedron with a signed volume. Over a
            // closed surface the parts outside the solid cancel and its volume remains.
            volume += Vector3.Dot(a.Position - new Vector3(31, 47, 59), facing) / 6;
        }

        // The 2 percent leaves room for round shapes, whose flat facets enclose slightly less than
        // the ideal.
        Assert.Equal(expected, volume, expected * 0.02f);
    }

    [Fact]
    public void Ground_faces_up_and_a_leaf_both_ways()
    {
        var ground = MeshBuilder.Build(mesh => mesh.Patch(4, 4, 1, (x, z) => x * z / 9, Paint).Disc(1, Paint));
        var leaf = MeshBuilder.Build(mesh => mesh.Leaf(1, 0.5f, Paint)).Vertices.ToArray();

        Assert.All(ground.Vertices.ToArray(), vertex => Assert.True(vertex.Normal.Y > 0));
        // A leaf is seen from both sides, so half of its vertices face up.
        Assert.Equal(leaf.Length / 2, leaf.Count(vertex => vertex.Normal.Y > 0));
    }

    [Fact]
    public void A_scope_works_in_the_space_of_the_one_before_and_leaves_it_alone()
    {
        var mesh = new MeshBuilder();
        // Read from the right: the box sits at z = 1, doubling takes it to 2, the turn by 90
        // swings z onto x, and the move gives 12. Its half width is now 1, hence the maximum of
        // 13.
        mesh.At(10, 0, 0).Turned(0, 90).Scaled(2).At(0, 0, 1).Box(1, 1, 1, Paint);
        // Drawn on the builder itself, this box stays at the origin, giving the minimum of -0.5;
        // the chain above has not moved it.
        mesh.Box(1, 1, 1, Paint);

        Assert.Equal(-0.5f, mesh.ToMesh().Bounds.Min.X, 1e-4f);
        Assert.Equal(13, mesh.ToMesh().Bounds.Max.X, 1e-4f);
    }

    [Fact]
    public void Lettering_is_centred_as_tall_as_asked_and_raised_towards_the_reader()
    {
        using var file = GameContent.Catalog.OpenFile("Fonts/Quicksand-Bold.ttf")!;
        var bounds = MeshBuilder.Build(mesh => mesh.Lettering("HO H", new Font(file), 1, 0.1f, Paint)).Bounds;

        Assert.Equal(1, bounds.Size.Y, 0.06f);
        // The letters are 0.1 deep and start at z = 0. Raised towards the reader, at negative z,
        // they have their middle at -0.05.
        Assert.Near(new Vector3(0, 0, -0.05f), bounds.Center, 0.02f);
    }

    private static Vector2[] Square(float half) =>
        [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];

    private static IEnumerable<(Vertex, Vertex, Vertex)> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Chunk(3).Select(i => (mesh.Vertices[i[0]], mesh.Vertices[i[1]], mesh.Vertices[i[2]]));
}
