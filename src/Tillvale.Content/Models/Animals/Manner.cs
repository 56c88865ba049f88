namespace Tillvale.Content.Models;

/// <summary>How an animal moves: on two legs it waddles and pecks, on four it ambles and grazes.</summary>
internal sealed class Manner(AnimalModel model, float speed)
{
    private const float Swing = 26;

    private readonly bool _isBird = model.Hips.Count == 2;
    private readonly float _legLength = model.Hips[0].Y;

    // A neck too short to reach the grass by turning is lowered the rest of the way.
    private readonly float _stoop = MathF.Max(model.Neck.Y - 0.85f * model.Head.Bounds.Max.Z - 0.08f, 0);

    public JointPose FeedingTorso(float time) => new(Turn: new((_isBird ? 45 : 7) * Feeding(time), 0, 0));

    public JointPose FeedingHead(float time)
    {
        var feeding = Feeding(time);
        var glance = Math.Clamp(2.5f * Wave(time * 0.31f), -1, 1);
        var lookingAbout = new JointPose(Turn: new(-3, 22 * glance, 6 * glance));
        var eating = _isBird
            ? new JointPose(Turn: new(16 + 18 * Wave(time * 3), 0, 0))
            : new JointPose(Turn: new(48 + 3 * Wave(time * 1.8f), 7 * Wave(time * 0.4f), 0), new(0, -_stoop, 0));
        return JointPose.Lerp(lookingAbout, eating, feeding);
    }

    public JointPose WalkingTorso(float time) => new(
        Turn: new(0, 0, (_isBird ? 7 : 2) * Wave(Strides(time))),
        Offset: new(0, 0.04f * _legLength * Wave(2 * Strides(time) + 0.25f), 0));

    public JointPose WalkingHead(float time) => new(Turn: new((_isBird ? 10 : 4) * Wave(2 * Strides(time)), 0, 0));

    public JointPose WalkingLeg(float time, int index)
    {
        var phase = Strides(time) + index / 2f;
        var lift = MathF.Max(-Wave(phase + 0.25f), 0);
        return new JointPose(Turn: new(Swing * Wave(phase), 0, 0), Offset: new(0, 0.12f * _legLength * lift, 0));
    }

    private static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);

    // A foot on the ground covers the ground that passes under it, so that it does not skate.
    private float Strides(float time) => time * speed / (4 * _legLength * float.SinPi(Swing / 180));

    // 1 with the head down, 0 with it up, by turns.
    private float Feeding(float time) =>
        _isBird ? Blend.SmoothStep(-0.1f, 0.4f, Wave(time / 3.4f)) : Blend.SmoothStep(-0.6f, 0, Wave(time / 8));
}
