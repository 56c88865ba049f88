using static Tillvale.Tutorials.ETutorialType;

namespace Tillvale.Tools;

/// <summary>What a newcomer sees along the way, reached by playing.</summary>
internal sealed class TutorialViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        At("onboarding-01-walk", Onboarding, 2),
        At("onboarding-02-seed", Onboarding, 3),
        At("onboarding-03-plant", Onboarding, 5, game => StandBack(game, game.FirstBed.Transform.Position)),
        At("onboarding-04-harvest", Onboarding, 8, game => StandBack(game, game.Farm.Plants[0].Transform.Position)),
        At("onboarding-05-to-market", Onboarding, 9, game =>
        {
            game.Player.Close<LvlUpPopUpUI>();
            game.Player.LookAt(new Vector3(-2, 0.5f, 22));
        }),
        At("onboarding-06-sell", Onboarding, 10, game => game.Player.Visit(HUDType.Market)),
        At("onboarding-07-shop", Onboarding, 12, game => game.Player.Visit(HUDType.Shop)),
        At("onboarding-08-cart", Onboarding, 13),
        At("onboarding-09-buy", Onboarding, 13, game => game.Player.AddToCart(Items.CarrotSeed, 4)),
        At("onboarding-10-alone", Onboarding, 18),
        At("tutorial-boost", Mutations, 4),
        new("tutorial-pointer", game =>
        {
            TutorialWorldPointer.Create(game.FirstBed.Transform);
            StandBack(game, game.FirstBed.Transform.Position);
        })
        { Begin = options => GameRun.OnFarm(options) },
    ];

    private static View At(string name, ETutorialType tutorial, int step, Action<GameRun>? then = null) =>
        new(name, game =>
        {
            new Pupil(game).PlayUntil(tutorial, step);
            then?.Invoke(game);
            game.Play(0.6f);
        });

    private static void StandBack(GameRun game, Vector3 subject)
    {
        game.Player.WalkTo(subject + new Vector3(0, 0, -4));
        game.Player.LookAt(subject + new Vector3(0, 0.6f, 0));
    }
}
