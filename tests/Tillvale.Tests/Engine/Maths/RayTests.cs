namespace Tillvale.Tests;

public sealed class RayTests
{
    private static readonly Bounds UnitBox = new(Vector3.Zero, Vector3.One);

    [Theory]
    [InlineData(-2, 0.5f, 0.5f, 1, 0, 0, 2f)]
    [InlineData(0.5f, 0.5f, 0.5f, 1, 0, 0, 0f)]
    [InlineData(-2, 1.5f, 0.5f, 1, 0, 0, float.NaN)]
    [InlineData(2, 0.5f, 0.5f, 1, 0, 0, float.NaN)]
    [InlineData(0.5f, 3, 0.5f, 0, -1, 0, 2f)]
    [InlineData(-1, -1, 0.5f, 0.7071f, 0.7071f, 0, 1.4142f)]
    public void A_ray_enters_a_box_where_it_first_meets_it_and_misses_one_beside_or_behind(
        float x, float y, float z, float dx, float dy, float dz, float expected)
    {
        var entry = new Ray(new Vector3(x, y, z), new Vector3(dx, dy, dz)).Enters(UnitBox);

        Assert.Equal(float.IsNaN(expected), entry is null);
        Assert.Equal(expected, entry ?? float.NaN, 1e-3f);
    }

    [Theory]
    [InlineData(0.2f, 0.2f, 3f)]
    [InlineData(0.6f, 0.6f, float.NaN)]
    [InlineData(-0.1f, 0.5f, float.NaN)]
    public void A_ray_crosses_a_triangle_from_either_face_only_within_its_edges(float x, float y, float expected)
    {
        var (a, b, c) = (Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
        var fromFront = new Ray(new Vector3(x, y, -3), Vector3.UnitZ).Crosses(a, b, c);
        var fromBack = new Ray(new Vector3(x, y, 3), -Vector3.UnitZ).Crosses(a, b, c);
        var away = new Ray(new Vector3(x, y, 3), Vector3.UnitZ).Crosses(a, b, c);

        Assert.Equal(expected, fromFront ?? float.NaN, 1e-4f);
        Assert.Equal(expected, fromBack ?? float.NaN, 1e-4f);
        Assert.Null(away);
    }
}
