using static Tillvale.Content.Models.SortingScreenModel;

namespace Tillvale.Content;

/// <summary>The machine that takes the soil for the orders.</summary>
public static class SortingScreen
{
    private const float IntakeBottom = 1.05f;
    private const float IntakeTop = RimHeight + 0.2f;

    // The intake reaches this many metres beyond the rim, so that a near miss still counts.
    private const float Leeway = 1.5f;

    // The board over the hopper, as high as its middle, on two posts that reach into its top, braced and with its
    // arrow below. The board hangs in front of the posts.
    private const float SignHeight = 6.2f;
    private const float PostHeight = 7;

    // The heap of stones under the conveyor's head, as a dome that reaches its rough top and its foot.
    private const float StonesRadius = 2.75f;
    private const float StonesRise = 0.3f;

    // The motor beside the hopper, from its foot to the top of its stack, which stands higher than the hopper's rim and
    // would hide the loader from a camera low behind it.
    private static readonly Bounds Motor = new(new(-Width / 2 - 1.35f, -0.1f, -0.7f), new(-Width / 2 - 0.15f, 3, 1.3f));

    // The bumper along the hopper's front, which stands out from its walls under the rim.
    private static readonly Bounds Bumper = new(
        new(-Width / 2 - 0.2f, RimHeight - 0.45f, -Depth / 2 - 0.25f), new(Width / 2 + 0.2f, RimHeight + 0.05f, -Depth / 2));

    // From the rim to the top of the walls round the hopper's mouth, and how far below the rim their bevelled foot lies.
    private const float MouthHeight = 1.6f;
    private const float MouthFoot = 0.06f;

    // The pieces of one pour land up to this far from its middle.
    private const float Spread = 0.9f;

    private static readonly ParticleStyle Spill = new()
    {
        Mesh = OreLooks.Lumps,
        Material = new Material { Tint = Palette.Stone },
        Loops = true,
        Count = 6,
        Lifetime = 0.9f,
        Size = 0.55f,
        Scatter = 0.35f,
        Gravity = 7,
        Spin = 200,
    };

    /// <summary>Whether all of a pour is taken, when it is made at an offset from the middle of the hopper.</summary>
    public static bool IsSureToTake(Vector3 offset) =>
        Vector3.Abs(offset) is { X: < Width / 2 + Leeway - Spread, Z: < Depth / 2 + Leeway - Spread };

    public static SceneObject Build() => new SceneObject("Sorting screen")
        .WithChildren(
            new SceneObject("Drums").At(0, RimHeight - 0.1f, 0).Turned(yaw: 90).WithChildren(
                Drum().At(0.62f, 0, 0).As(out var left),
                Drum().At(-0.62f, 0, 0).As(out var right)),
            new SceneObject("Spill").At(Chute).With(new ParticleEmitter { Style = Spill, PlaysWhenEnabled = true }),
            new SceneObject("Conveyor").At(Chute.Flat() * 0.75f).Turned(yaw: 37)
                .With(new BoxCollider { Size = new Vector3(3, 4, 12) }),
            new SceneObject("Sign").At(0, 0, Depth / 2 + 0.55f).With(
                new BoxCollider { Center = new(0, SignHeight, -0.2f), Size = new(8.6f, 2.1f, 0.4f) },
                new BoxCollider { Center = new(0, 4.1f, -0.2f), Size = new(6, 2.2f, 0.7f) },
                new BoxCollider { Center = new(3, PostHeight / 2, 0), Size = new(0.3f, PostHeight, 0.3f) },
                new BoxCollider { Center = new(-3, PostHeight / 2, 0), Size = new(0.3f, PostHeight, 0.3f) }),
            Belt(),
            Mouth(),
            new SceneObject("Stones").At(Chute.Flat()).With(new SphereCollider { Center = Vector3.Up * StonesRise, Radius = StonesRadius }))
        .With(
            new MeshRenderer { Mesh = Body, IsStatic = true },
            new BoxCollider { Center = new(-0.6f, 0, 0), Size = new(Width + 1.6f, 2 * RimHeight, Depth) },
            new BoxCollider { Center = Motor.Center, Size = Motor.Size },
            new BoxCollider { Center = Bumper.Center, Size = Bumper.Size },
            new GrizzlyScreenBladesRotation { LeftBlade = left.Transform, RightBlade = right.Transform },
            new GrizzlyScreenScript
            {
                BoxSize = new Vector3(Width + 2 * Leeway, IntakeTop - IntakeBottom, Depth + 2 * Leeway),
                BoxPosition = Vector3.Up * (IntakeBottom + IntakeTop) / 2,
                LayerMask = Layers.Soil,
            });

    // The belt climbs higher than the conveyor's frame, which the loader meets, reaches; it is solid from where its legs
    // meet it to the top of the stones that ride on it.
    private static SceneObject Belt()
    {
        var belt = new SceneObject("Belt").At((BeltFoot + BeltHead) / 2).With(new BoxCollider
        {
            Center = Vector3.Up * 0.1f,
            Size = new Vector3(1.8f, 1.1f, Vector3.Distance(BeltFoot, BeltHead) + 0.2f),
        });
        belt.Transform.LocalRotation = Rotations.Facing(BeltHead - BeltFoot);
        return belt;
    }

    // The soil falls in between the hopper's walls and drums, and a camera would look at them from inside: the mouth
    // stops nothing, but the cameras keep out of it as they keep out of what is solid.
    private static SceneObject Mouth() => new SceneObject("Mouth").At(0, RimHeight, 0).With(new BoxCollider
    {
        Center = Vector3.Up * (MouthHeight - MouthFoot) / 2,
        Size = new(Width + 0.4f, MouthHeight + MouthFoot, Depth + 0.4f),
        IsTrigger = true,
    });

    private static SceneObject Drum() => ModelParts.Part("Drum", Blades);
}
