/*
 * Reaches points of the tutorials by having a Pupil play up to a given step, then frames what the
 * player sees there. Entries may share a step and differ in what follows, as "08-cart" and
 * "09-buy" do at step 13.
 */
using static Tillvale.Tutorials.ETutorialType;

namespace Tillvale.Tools;

/// <summary>What a newcomer sees along the way, reached by playing.</summary>
internal sealed class TutorialViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        At("01-walk", Onboarding, 2),
        At("02-seed", Onboarding, 3),
        At("03-plant", Onboarding, 5, game => StandBack(game, game.FirstBed.Transform.Position)),
        At("04-harvest", Onboarding, 8, game => StandBack(game, game.Farm.Plants[0].Transform.Position)),
        At("05-to-market", Onboarding, 9, game =>
        {
            // Closes the level-up popup before turning towards the market, so that it doesn't
            // cover the view.
            game.Player.Close<LvlUpPopUpUI>();
            game.Player.LookAt(new Vector3(-2, 0.5f, 22));
        }),
        At("06-sell", Onboarding, 10, game => game.Player.Visit(HUDType.Market)),
        At("07-shop", Onboarding, 12, game => game.Player.Visit(HUDType.Shop)),
        At("08-cart", Onboarding, 13),
        At("09-buy", Onboarding, 13, game => game.Player.AddToCart(Items.CarrotSeed, 4)),
        At("10-alone", Onboarding, 18),
        At("11-boost", Mutations, 4),
    ];

    /// <summary>
    /// The optional last action runs only once the step has been reached.
    /// </summary>
    private static View At(string name, ETutorialType tutorial, int step, Action<GameRun>? then = null) =>
        new(name, game =>
        {
            new Pupil(game).PlayUntil(tutorial, step);
            then?.Invoke(game);
        })
        { Begin = GameRun.Start };

    /// <summary>
    /// Steps back four units along the world's z axis, whichever way the subject faces, and looks
    /// slightly above its base.
    /// </summary>
    private static void StandBack(GameRun game, Vector3 subject)
    {
        game.Player.WalkTo(subject + new Vector3(0, 0, -4));
        game.Player.LookAt(subject + new Vector3(0, 0.6f, 0));
    }
}
