/*
 * Exercises two ways of digging without the loader: a camera tool that digs at the middle of its
 * view while held, and a ball that digs on impact. Both are judged by how much open space appears
 * at Spot.
 */
namespace Tillvale.Tests;

public sealed class HandDiggerTests() : GameTest(GameRun.InQuarry())
{
    private static readonly Vector3 Spot = QuarryGround.Under(new Vector3(0, 0, -2));

    private static float Clearance => World.Find<VoxelTerrain>()!.Distance(Spot);

    /// <summary>
    /// From 6 units up, 1.6 seconds of holding make three digs. Without endless digging, or from 11
    /// units up, there are none.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 3)]
    [InlineData(false, 6, 0)]
    [InlineData(true, 11, 0)]
    public void A_held_tool_digs_at_its_own_pace_if_it_is_endless_and_in_reach(bool isEndless, float height, int digs)
    {
        var eye = Yard.Place(new Camera(), Spot + Vector3.Up * height);
        eye.Owner.Turned(pitch: 89);
        var tool = eye.Owner.Add(new ScreenCenterDigScript
        {
            Cam = eye,
            Action = BrushAction.Dig,
            LayerMask = Layers.Terrain,
            DirtPoofEffect = new(() => new SceneObject().With(new DirtFxEffectManager { DeleteAfterTime = 2 })),
            IsEndlessDiggingEnabled = isEndless,
        });

        tool.StartDigging();
        Game.Play(1.6f);
        tool.StopDigging();
        // Each dig leaves one puff that lasts 2 seconds, longer than the 1.6 held, so counting
        // puffs counts digs.
        Assert.Equal(digs, World.FindAll<DirtFxEffectManager>().Count);
        Assert.Equal(digs > 0, Clearance > 0.2f);

        Game.Play(2);
        Assert.Empty(World.FindAll<DirtFxEffectManager>());
    }

    [Fact]
    public void A_bucket_that_strikes_the_ground_digs_where_it_lands()
    {
        World.Spawn(new SceneObject().At(Spot + Vector3.Up * 2).With(
            new SphereCollider { Radius = 0.5f },
            new RigidBody(),
            new BucketColliderBasedDiggerScript { Action = BrushAction.Dig }));
        // The surface still passes through Spot here, so the later clearance comes from the ball.
        Assert.InRange(Clearance, -0.1f, 0.1f);

        Game.WaitUntil(() => Clearance > 0.2f);
    }
}
