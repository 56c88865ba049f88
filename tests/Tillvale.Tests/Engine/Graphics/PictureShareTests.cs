namespace Tillvale.Tests;

public sealed class PictureShareTests : IDisposable
{
    private readonly EmptyRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>Boxes before a level camera at the origin, which looks along z with the picture 60° high.</summary>
    [Theory]
    [InlineData(50, 0, 5, 100, 100, 1, 1, 0.5f)] // a wall over the right half
    [InlineData(50, 0, 5, 100, 100, 1, 2, 0.5f)] // two walls over the same half count once
    [InlineData(0, 0, 5, 100, 100, 1, 1, 1)] // a wall over all of it
    [InlineData(0, 0, -5, 100, 100, 1, 1, 0)] // a wall behind the lens
    [InlineData(0, -1, 0, 2000, 0.01f, 2000, 1, 0.5f)] // the ground, from behind the lens to the horizon
    [InlineData(0, 0, 10, 4, 4, 0.01f, 1, 0.0675f)] // a square near the middle
    public void A_picture_is_covered_by_what_lies_in_front_of_the_lens(
        float x, float y, float z, float width, float height, float depth, int copies, float share)
    {
        var camera = World.Spawn(new SceneObject()).Add(new Camera());
        var box = MeshBuilder.Build(mesh => mesh.Box(width, height, depth, Color.White));
        var parts = Enumerable.Range(0, copies)
            .Select(_ => World.Spawn(new SceneObject().At(x, y, z)).Add(new MeshRenderer { Mesh = box }))
            .ToList();

        Assert.Equal(share, PictureShare.Of(camera, parts), 0.01f);
    }
}
