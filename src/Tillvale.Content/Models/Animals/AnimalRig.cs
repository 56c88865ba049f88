using static Tillvale.Content.Models.ModelParts;

namespace Tillvale.Content.Models;

/// <summary>An animal's model put together: it walks while <see cref="Walking"/> is set, and feeds otherwise.</summary>
public sealed class AnimalRig
{
    public const string Walking = "Move";

    /// <param name="speed">How fast it walks, in metres a second, which its legs keep up with.</param>
    public AnimalRig(AnimalModel model, float speed)
    {
        var hipHeight = Vector3.Up * model.Hips[0].Y;
        var manner = new Manner(model, speed);
        var head = Part("Head", model.Head).At(model.Neck - hipHeight);
        var torso = new SceneObject("Torso").At(hipHeight).WithChildren(Part("Body", model.Body).At(-hipHeight), head);
        var legs = model.Hips.Select(hip => Part("Leg", model.Leg).At(hip)).ToArray();

        Root = new SceneObject("Rig").WithChildren([torso, .. legs]);
        Joints =
        [
            new(torso, manner.FeedingTorso, (Walking, manner.WalkingTorso)),
            new(head, manner.FeedingHead, (Walking, manner.WalkingHead)),
            .. legs.Select((leg, i) => new Joint(leg, _ => default, (Walking, time => manner.WalkingLeg(time, i)))),
        ];
    }

    public SceneObject Root { get; }

    public Joint[] Joints { get; }
}
