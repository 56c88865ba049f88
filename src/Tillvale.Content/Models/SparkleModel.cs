namespace Tillvale.Content.Models;

/// <summary>The stars that circle whatever is ripe.</summary>
public static class SparkleModel
{
    /// <summary>Three stars at a distance of 1 from the y axis.</summary>
    public static Mesh Stars { get; } = MeshBuilder.Build(mesh =>
    {
        var star = mesh.Repeated(3, (copy, i) => copy.Turned(0, 120 * i).At(0, 0.4f * i - 0.3f, 1).Scaled(0.15f + 0.04f * i));

        // Two crossed sheets, so that a star is never seen edge-on.
        star.Repeated(2, (sheet, i) => sheet.Turned(0, 90 * i)).TwoSided()
            .Polygon([new(0, 1.2f, 0), new(0.24f, 0, 0), new(0, -1.2f, 0), new(-0.24f, 0, 0)], Color.Hex(0xFFF7C2))
            .Polygon([new(0, 0.28f, 0), new(0.9f, 0, 0), new(0, -0.28f, 0), new(-0.9f, 0, 0)], Color.Hex(0xFFF7C2));
    });
}
