/*
 * Drives one joint through a ModelAnimator in an empty run and reads the result from the part's
 * transform. The joint has an idle motion that follows time and one motion switched on by a flag.
 * HeightAfter sets a flag, then steps the run, so the height it returns includes the blending of
 * those frames. Later calls go on from the pose that earlier ones left.
 */
namespace Tillvale.Tests;

public sealed class ModelAnimatorTests : IDisposable
{
    private readonly EmptyRun _run = new();
    private readonly SceneObject _part = new SceneObject("Part").At(0, 1, 0);
    private readonly ModelAnimator _animator;

    public ModelAnimatorTests()
    {
        // Idle, the part stays at height 1 and yaws by the time in degrees; "Raise" lifts it one
        // metre to 2.
        var joint = new Joint(_part, time => new(Turn: new(0, time, 0)), ("Raise", _ => new(Offset: Vector3.Up)));
        World.Spawn(_part.With(new ModelAnimator { Joints = [joint], BlendTime = 0.2f }, out _animator));
    }

    [Fact]
    public void A_parameter_blends_its_motion_in_and_out_without_a_jump()
    {
        Assert.Equal(1, HeightAfter(frames: 10, "Unknown", true));
        // Five frames are half the blend and ten complete it, hence 1.5 and then 2.
        Assert.Equal(1.5f, HeightAfter(frames: 5, "Raise", true), 1e-3f);
        Assert.Equal(2, HeightAfter(frames: 10, "Raise", true));
        Assert.InRange(HeightAfter(frames: 1, "Raise", false), 1.9f, 1.99f);
        Assert.Equal(1, HeightAfter(frames: 10, "Raise", false));
    }

    [Fact]
    public void A_rehearsal_takes_the_model_through_every_motion_and_leaves_it_as_it_was()
    {
        // Some idle time first, so that the pose to restore is not the untouched one.
        HeightAfter(frames: 3, "Raise", false);
        var (height, turn) = (_part.Transform.Position.Y, _part.Transform.LocalRotation);
        List<(float Height, float Turned)> poses = [];

        // Standing idle, it turns a degree a second from the start.
        _animator.Rehearse(seconds: 90, moments: 40, () => poses.Add((_part.Transform.Position.Y, Quaternion.Identity.AngleTo(_part.Transform.LocalRotation))));

        Assert.Equal([1, 1.5f, 2], poses.Select(pose => MathF.Round(pose.Height, 3)).Distinct().Order());
        // Poses near height 1 are the idle ones; a turn past 80 degrees shows that they reach
        // almost to the end of the 90 seconds.
        Assert.InRange(poses.Where(pose => pose.Height < 1.01f).Max(pose => pose.Turned), 80, 90);
        Assert.Equal((height, turn), (_part.Transform.Position.Y, _part.Transform.LocalRotation));
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        HeightAfter(frames: 5, "Raise", true);

        Assert.AllocatesNothing(() => _run.Step(frames: 20));
    }

    public void Dispose() => _run.Dispose();

    private float HeightAfter(int frames, string parameter, bool value)
    {
        _animator.SetFlag(ModelAnimator.Hash(parameter), value);
        _run.Step(frames);
        return _part.Transform.Position.Y;
    }
}
