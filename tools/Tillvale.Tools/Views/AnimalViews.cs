/*
 * Stages the same herd of six on a lawn three times, once for each pose. Caught spawns the animals
 * one by one and plays the game until the head or leg of the newest meets the pose's condition,
 * then freezes it. The real animation is thus shown at a chosen moment, not a pose set by hand.
 */
namespace Tillvale.Tools;

/// <summary>Every animal, young and grown, caught in each thing it does.</summary>
internal sealed class AnimalViews : IViewSet
{
    private static readonly (AnimalModel Model, Vector3 Place)[] Herd =
    [
        (ChickenModel.Young, new(-1.6f, 0, -1.5f)), (SheepModel.Young, new(-0.3f, 0, -1.5f)),
        (CowModel.Young, new(1.2f, 0, -1.5f)), (ChickenModel.Grown, new(-2.1f, 0, 0.8f)),
        (SheepModel.Grown, new(-0.6f, 0, 0.8f)), (CowModel.Grown, new(1.5f, 0, 0.8f)),
    ];

    /// <summary>
    /// The conditions read the height of a forward vector of length 1: below -0.83 the head points
    /// more than about 56 degrees down, and above 0.4 the leg is swung some 24 degrees up.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        Caught("standing", heading: 205, isWalking: false, (head, _) => head.Forward.Y > 0),
        Caught("walking", heading: 130, isWalking: true, (_, leg) => leg.Forward.Y > 0.4f),
        Caught("feeding", heading: 235, isWalking: false, (head, _) => head.Forward.Y < -0.83f),
    ];

    private static View Caught(string name, float heading, bool isWalking, Func<Transform, Transform, bool> isInPose) =>
        View.OnLawn(name, new Lookout(new(0, 3.6f, -7), new(0, 0.4f, -0.3f), 26), game =>
        {
            foreach (var (model, place) in Herd)
            {
                var rig = new AnimalRig(model, speed: 0.8f);
                var parts = rig.Root.FindAllInChildren<MeshRenderer>();
                var head = parts.First(part => part.Mesh == model.Head).Transform;
                var leg = parts.First(part => part.Mesh == model.Leg).Transform;
                World.Spawn(rig.Root.At(place).Turned(yaw: heading)
                    .With(new ModelAnimator { Joints = rig.Joints }, out var animator));

                animator.SetFlag(ModelAnimator.Hash(AnimalRig.Walking), isWalking);
                // Lets the blend into the new state finish first, so that a pose passed through on
                // the way isn't caught.
                game.Play(animator.BlendTime);
                game.WaitUntil(() => isInPose(head, leg));
                // Stopped at once, because time goes on while the later animals are awaited and
                // while the view settles.
                animator.Enabled = false;
            }
        });
}
