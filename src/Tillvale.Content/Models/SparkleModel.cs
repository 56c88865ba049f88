namespace Tillvale.Content.Models;

/// <summary>The stars that circle whatever is ripe.</summary>
internal static class SparkleModel
{
    private static readonly Color Shine = Color.Hex(0xFFF9CF);

    private static readonly Mesh Stars = MeshBuilder.Build(mesh => mesh
        .Repeated(3, (star, i) => star.Turned(0, 120 * i).At(0, 0.4f * i - 0.3f, 1).Scaled(0.16f + 0.04f * i))
        .Repeated(2, (sheet, i) => sheet.Turned(0, 90 * i)) // Crossed, so that a star is never seen edge-on.
        .TwoSided()
        .Polygon([new(0, 1.2f, 0), new(0.28f, 0, 0), new(0, -1.2f, 0), new(-0.28f, 0, 0)], Shine)
        .Polygon([new(0, 0.3f, 0), new(0.95f, 0, 0), new(0, -0.3f, 0), new(-0.95f, 0, 0)], Shine));

    /// <summary>Stars that circle a point, switched off until there is something to show.</summary>
    public static SceneObject Around(Vector3 center, float radius)
    {
        var stars = new SceneObject("Sparkle").At(center).Scaled(radius).Inactive();
        return stars.With(
            new MeshRenderer { Mesh = Stars, Material = Material.Unlit, CastsShadow = false },
            new ModelAnimator { Joints = [new Joint(stars, Circling)] });
    }

    private static JointPose Circling(float time) => new(
        Turn: new(0, 70 * time, 0),
        Offset: new(0, 0.04f * MathF.Sin(2 * time), 0),
        Swell: 0.1f * MathF.Sin(5 * time));
}
