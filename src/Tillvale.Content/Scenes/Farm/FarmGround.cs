namespace Tillvale.Content;

/// <summary>The valley's floor, level inside the fence, and the hills that rise around it.</summary>
internal static class FarmGround
{
    private const float Cell = 2.7f;
    private const float EvenlyCutWithin = 46;
    private const float CornfieldsBeyond = 24;

    private static readonly Color Parched = Color.Hex(0xA4D65A);

    public static void Dress(Diorama farm)
    {
        var ground = new Prop(mesh => mesh
            .Painted(face => ColorAt(face.Center).Shaded(1 + 0.035f * Scatter.At(face.Center)))
            .Warped(Spread)
            .Patch(52 * Cell, 52 * Cell, Cell, (_, _) => 0, Palette.Grass));
        farm.Show(ground with { CastsShadow = false });
        farm.Block(default, new Bounds(new Vector3(-60, -10, -60), new Vector3(60, 0, 60)));
    }

    public static float HeightAt(Vector3 point)
    {
        var beyond = FarmLayout.BeyondBoundary(point);

        // The south road leaves by a gap in the nearer hills.
        var gap = point.Z < 0 ? Blend.SmoothStep(11, 30, MathF.Abs(point.X)) : 1;
        return Blend.SmoothStep(3, 30, beyond) * (4.5f + 2.5f * Swell(point / 17)) * gap
            + Blend.SmoothStep(36, 115, beyond) * (22 + 12 * Swell(point / 42));
    }

    public static Color ColorAt(Vector3 point)
    {
        if (FarmLayout.BeyondBoundary(point) > CornfieldsBeyond && Swell(point / 13) < -0.45f)
        {
            return Palette.Straw;
        }

        var lushness = Swell(point / 4) * 0.65f + Swell(point / 23) * 0.55f;
        return Color.Lerp(Palette.Grass, lushness > 0 ? Palette.DarkGrass : Parched, MathF.Abs(lushness) * 0.8f);
    }

    /// <summary>A smooth rise and fall between −1 and 1, about every six metres.</summary>
    public static float Swell(Vector3 point) => (
        MathF.Sin(point.X * 1.1f + 1.7f * MathF.Sin(point.Z * 0.7f))
        + MathF.Sin(point.Z * 1.3f + 2 + 1.3f * MathF.Sin(point.X * 0.9f + 1))) / 2;

    // Cells grow with their distance from the farm, so that a few thousand reach the horizon.
    private static Vector3 Spread(Vector3 corner)
    {
        var point = corner + 0.3f * Cell * new Vector3(Scatter.At(corner, 1), 0, Scatter.At(corner, 2));
        var far = MathF.Max(FarmLayout.BeyondBoundary(point) + FarmLayout.Reach - EvenlyCutWithin, 0);
        point += point.Normalized() * 0.17f * far * far;
        return point with { Y = HeightAt(point) };
    }
}
