namespace Tillvale.Content;

/// <summary>The four pens along the lane on the farm's east side.</summary>
internal static class FarmPens
{
    private const float OpenAngle = 160;

    // Animals keep this far from the fence, so that no head pokes through it.
    private const float Clearance = 0.9f;

    // Higher than a jump from the ground takes the feet: a pen for sale cannot be jumped into over its rails.
    private const float ClosedHeight = 3;

    private static readonly Vector2 Half = FarmLayout.PenSize / 2;
    private static readonly Color[] Paints =
        [Palette.Barn, Palette.Denim, Color.Hex(0xE89A35), Color.Hex(0x3FA58C)];

    public static void Dress(Diorama farm)
    {
        const float post = PenModels.GateWidth / 2;
        foreach (var (index, pen) in FarmLayout.Pens.Index())
        {
            farm.Fence(Carpentry.PaleWood, At(post, -Half.Y), At(Half.X, -Half.Y), At(Half.X, Half.Y), At(0, Half.Y));
            farm.Fence(
                Carpentry.PaleWood, At(-4, Half.Y), At(-Half.X, Half.Y), At(-Half.X, -Half.Y), At(-post, -Half.Y));
            farm.Put(PenModels.GatePost, pen.Offset(post, -Half.Y));
            farm.Put(PenModels.GatePost, pen.Offset(-post, -Half.Y));
            farm.Put(PenModels.Shelter(Paints[index]), pen.Offset(-2, Half.Y + 1.3f));
            farm.Put(PenModels.Litter, pen.Offset(-1.2f, 1.5f));
            farm.Put(PenModels.FeedTrough, pen.Offset(1.4f, Half.Y - 0.45f));
            farm.Put(PenModels.WaterTrough, pen.Offset(3.6f, Half.Y - 0.45f));
            farm.Reserve(pen, Prop.Solid(2 * Half.X - 1, 1, 2 * Half.Y - 1));

            // Room for the sign, and for the gate to swing.
            farm.Reserve(pen, Prop.Solid(2 * Half.X, 1, 0.5f, z: -Half.Y - 0.6f));

            Vector3 At(float right, float ahead) => pen.Offset(right, ahead).Position;
        }
    }

    public static SceneObject Build(Place place, int index)
    {
        var type = Pen.PenType.Pen_1 + index;
        var block = new SceneObject("Block").At(0, 0, -Half.Y)
            .With(Prop.Collider(Fences.Barrier(PenModels.GateWidth)));
        var sign = type == Pen.PenType.Pen_1 ? FarmProps.LicenceSign : FarmProps.ForSaleSign;
        var closed = new SceneObject("Closed").WithChildren(
            PenModels.Overgrowth.Build("Weeds"),
            sign.Build("Sign", isStatic: true).At(3.4f, 0, -Half.Y - 0.5f),
            new SceneObject("Shut").With(
                Prop.Collider(Prop.Solid(2 * Half.X, ClosedHeight, 0.16f, z: -Half.Y)),
                Prop.Collider(Prop.Solid(2 * Half.X, ClosedHeight, 0.16f, z: Half.Y)),
                Prop.Collider(Prop.Solid(0.16f, ClosedHeight, 2 * Half.Y, x: -Half.X)),
                Prop.Collider(Prop.Solid(0.16f, ClosedHeight, 2 * Half.Y, x: Half.X))));
        var slab = 2 * new Vector3(Half.X - Clearance, 0.06f, Half.Y - Clearance);
        var open = new SceneObject("Pen").At(0, FarmPaths.Height, 0).Inactive()
            .With(new BoxCollider { Size = slab, IsTrigger = true });
        var plot = place.Mark("Plot").WithChildren(open, closed);

        // Only the first pen swings its gate; the others exchange a shut one for an open one.
        if (type == Pen.PenType.Pen_1)
        {
            plot.WithChildren(Gate().With(new DoorScript { OpenAngle = OpenAngle }, out var door), block);
            open.With(new Pen { Type = type, ObjectsForDisable = [closed], Door = door, BlockCollider = block });
        }
        else
        {
            closed.WithChildren(Gate(), block);
            open.WithChildren(Gate().Turned(yaw: OpenAngle))
                .With(new Pen { Type = type, ObjectsForDisable = [closed] });
        }

        return plot;
    }

    private static SceneObject Gate() => PenModels.Gate.Build("Gate").At(-PenModels.GateWidth / 2, 0, -Half.Y);
}
