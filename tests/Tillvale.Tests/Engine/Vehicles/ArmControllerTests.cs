/*
 * Checks the loader's arm by holding its two inputs for three seconds of yard time through Work,
 * then reading the bucket's height and pitch. Work sets both inputs anew on each frame and then
 * runs an optional check, so a rule can be tested through the whole motion and not just at its
 * end.
 */
namespace Tillvale.Tests;

public sealed class ArmControllerTests : IDisposable
{
    private readonly Yard _yard = new();
    private readonly Loader _loader = TestDrive.Begin();

    private ArmController Arms => _loader.Root.Find<ArmController>()!;

    private float EdgeHeight => _loader.Bucket.Transform.Position.Y;

    private float Pitch => Rotations.Delta(0, _loader.Bucket.Transform.Rotation.ToEuler().X);

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void The_bucket_stays_level_as_it_rises_and_tips_out_over_a_hopper()
    {
        Assert.InRange(EdgeHeight, 0.3f, 0.5f);

        Work(frame: 1, bucket: 0, () => Assert.Equal(0, Pitch, 0.5f));
        Work(frame: 0, bucket: -1);

        Assert.InRange(Pitch, 50, 80);
        Assert.True(EdgeHeight > 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void However_the_bucket_was_left_lowering_it_readies_it_to_cut(int bucket)
    {
        Work(frame: 1, bucket);

        // The descent may dip no lower than -0.3, while the resting height checked afterwards is
        // held to -0.2 give or take 0.03.
        Work(frame: -1, bucket: 0, () => Assert.True(EdgeHeight > -0.3f));

        Assert.Equal(0, Pitch, 0.5f);
        Assert.Equal(-0.2f, EdgeHeight, 0.03f);
        _loader.Vehicle.AccelerationInput = 1;
        _yard.Play(2);
        Assert.Equal(_loader.Vehicle.Tuning.WorkingSpeed, _loader.Vehicle.Speed, 0.1f);
    }

    [Fact]
    public void Nothing_moves_without_the_engine()
    {
        var height = EdgeHeight;
        Arms.IsEngineOn = false;

        Work(frame: 1, bucket: 1);

        Assert.Equal(height, EdgeHeight, 0.02f);
    }

    private void Work(float frame, float bucket, Action? check = null) => _yard.Play(3, eachFrame: () =>
    {
        Arms.MoveLoaderFrame(frame);
        Arms.MoveFrontBucket(bucket);
        check?.Invoke();
    });
}
