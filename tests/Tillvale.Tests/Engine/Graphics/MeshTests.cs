/*
 * Checks that the box a mesh reports under a matrix closely fits its drawn vertices. Each row of
 * Turned gives a matrix and the expected box, and its name also picks the mesh: one containing
 * "stick" gets the long box, any other the ball.
 */
namespace Tillvale.Tests;

public sealed class MeshTests
{
    public static TheoryData<string, Matrix4x4, Vector3, Vector3> Turned => new()
    {
        // A ball's own box, turned, reaches out at its corners; the ball itself does not.
        { "a ball turned about two axes", Matrix4x4.CreateFromQuaternion(Rotations.Euler(45, 45)), new(-1), new(1) },
        { "a ball moved and doubled", Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(0, 3, 0), new(-2, 1, -2), new(2, 5, 2) },
        { "a stick stood up from lying along z", Matrix4x4.CreateFromQuaternion(Rotations.Euler(-90, 0)), new(-0.1f, 0, -0.1f), new(0.1f, 2, 0.1f) },
    };

    [Theory]
    [MemberData(nameof(Turned))]
    public void A_mesh_s_box_under_a_matrix_holds_its_drawn_corners_and_no_more(
        string what, Matrix4x4 matrix, Vector3 min, Vector3 max)
    {
        // The stick is centred a metre along z, so it spans z 0 to 2 and ends up standing on the
        // origin.
        var mesh = what.Contains("stick")
            ? MeshBuilder.Build(stick => stick.At(0, 0, 1).Box(0.2f, 0.2f, 2, Color.White))
            : MeshBuilder.Build(ball => ball.Ball(1, Color.White, sides: 48, bands: 24));

        var box = mesh.BoundsUnder(matrix);

        Assert.True(Vector3.Distance(box.Min, min) < 0.01f && Vector3.Distance(box.Max, max) < 0.01f, $"{what}: {box}");
        // The added 1e-4 takes up rounding where both boxes agree.
        Assert.True(box.Size.LengthSquared() <= mesh.Bounds.Transformed(matrix).Size.LengthSquared() + 1e-4f, what);
    }
}
