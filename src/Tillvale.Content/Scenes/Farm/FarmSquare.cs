/*
 * Furnishes the square from three points of FarmLayout: the market, the shop and the windmill.
 * Dress puts the still models into the diorama, and Build makes the two counters and the turning
 * sails. Both work from the same points, so that models and live objects stay together when the
 * layout moves.
 */
namespace Tillvale.Content;

/// <summary>The square at the north end: the market stall, the seed shop and the windmill behind them.</summary>
internal static class FarmSquare
{
    private const float SailDegreesPerSecond = 16;

    /// <summary>
    /// The stall stands Counter.Distance ahead of the market's point, which Build hands to the
    /// counter itself.
    /// </summary>
    private static Place Stall => FarmLayout.Market.Offset(0, Counter.Distance);

    private static Place Cabin => FarmLayout.Shop.Offset(0, Counter.Distance);

    public static void Dress(Diorama farm)
    {
        farm.Put(MarketModel.Stall, Stall);
        farm.Show(MarketModel.Produce, Stall);
        farm.Put(YardProps.Barrel, Stall.Offset(-3.2f, 0.6f));
        farm.Put(YardProps.Crate, Stall.Offset(-3.3f, 1.7f, 15));
        farm.Put(MarketModel.Pumpkin, Stall.Offset(3.2f, 0.3f));
        farm.Put(MarketModel.Pumpkin, Stall.Offset(3.7f, 1, 50), 0.75f);
        // This one has the same offset as the crate above and is raised by 0.9, so it sits on top
        // of it.
        farm.Put(MarketModel.Pumpkin, Stall.Offset(-3.3f, 1.7f, up: 0.9f), 0.8f);

        farm.Put(ShopModel.Shop, Cabin);
        farm.Show(ShopModel.Wares, Cabin);
        farm.Put(YardProps.Sack, Cabin.Offset(3.1f, 0.3f));
        farm.Put(YardProps.Sack, Cabin.Offset(3.5f, 0.9f, 70), 1.2f);
        farm.Put(YardProps.Barrel, Cabin.Offset(3.2f, 1.9f));
        farm.Put(ShopModel.Planter, Cabin.Offset(-3.1f, 0.2f));
        farm.Put(FarmProps.WateringCan, Cabin.Offset(-2, -0.3f, 20));

        // The stall's end goes first because Between expects left, then right; swapped, the
        // bunting would face the other way.
        var (middle, length) = Place.Between(Stall.Offset(2.5f, 0.15f).Position, Cabin.Offset(-2.5f, 0.3f).Position);
        farm.Show(FarmProps.Bunting(length), middle.Offset(0, 0, up: 3.15f));

        // A jump beneath the flags ends against them, not among them.
        farm.Block(middle, new Bounds(new Vector3(-length / 2, 2, -0.3f), new Vector3(length / 2, 3.4f, 0.3f)));
        // From here to the lamp posts, positions are the valley's own and do not follow the stall
        // or the shop.
        farm.Put(YardProps.Bench, new Place(-2.4f, 26.6f, -12));
        farm.Put(YardProps.LampPost, new Place(-11.6f, 20.4f, 20));
        farm.Put(YardProps.LampPost, new Place(11.6f, 20.6f, 160));

        var mill = FarmLayout.Windmill;
        farm.Put(WindmillModel.Tower, mill);
        farm.Put(YardProps.Sack, mill.Offset(-1.5f, -3.3f));
        farm.Put(YardProps.Sack, mill.Offset(-2.1f, -2.9f, 40), 1.15f);
        farm.Put(YardProps.Crate, mill.Offset(2.3f, -3.2f, 25));
    }

    public static SceneObject Build() => new SceneObject("Square").WithChildren(
        Counter.Build(FarmLayout.Market, HUDType.Market, KeeperModel.Grocer).With(new Market()),
        Counter.Build(FarmLayout.Shop, HUDType.Shop, KeeperModel.Seedsman).With(new Shop()),
        FarmLayout.Windmill.Mark("Windmill")
            .WithChildren(WindmillModel.Sails.Build("Sails").At(WindmillModel.Hub).As(out var sails))
            .With(new ModelAnimator { Joints = [new Joint(sails, Turn)] }));

    /// <summary>
    /// The angle comes straight from the time, so no state is kept. At 16 degrees a second a full
    /// turn takes 22.5 seconds.
    /// </summary>
    private static JointPose Turn(float time) => new(Vector3.Forward * time * SailDegreesPerSecond);
}
