namespace Tillvale.Tools;

/// <summary>
/// The player pressed up against each stall, looking along it, up under its awning and down at its trays, and at
/// the top of a jump, where the eye comes nearest to what hangs over the counter.
/// </summary>
internal sealed class StallViews : IViewSet
{
    // From the spot before a stall to the front edge of its counter.
    private const float CounterAhead = 2.1f;

    private static readonly (string Name, Place Spot)[] Stalls =
        [("market", FarmLayout.Market), ("shop", FarmLayout.Shop), ("ore-stand", FarmLayout.OreStand)];

    public IEnumerable<View> Views => Stalls.SelectMany(stall => new[]
    {
        Against(stall, "ahead", right: 0, up: 1.7f),
        Against(stall, "up", right: 0, up: 4),
        Against(stall, "down", right: 0, up: 0),
        Against(stall, "along", right: 4, up: 1.7f, side: 2.2f),
        Against(stall, "corner", right: 0, up: 1.7f, side: 3),
        Against(stall, "jump", right: 0, up: 3, jumps: true),
    });

    private static View Against(
        (string Name, Place Spot) stall, string look, float right, float up, float side = 0, bool jumps = false) =>
        new($"against-{stall.Name}-{look}", game =>
        {
            var counter = stall.Spot.Offset(side, CounterAhead);
            game.Player.WalkTo(stall.Spot.Offset(side, 0).Position);
            game.Player.LookAt(counter.Offset(0, 0, up: 1.7f).Position);
            InputFeed.KeyDown(Key.W);
            game.Play(1);
            InputFeed.KeyUp(Key.W);
            game.Player.LookAt(counter.Offset(right, 0.5f, up: up).Position);
            game.Play(0.3f);
            if (jumps)
            {
                game.Player.Click(game.Player.FarmScreen.JumpButton);
                game.WaitUntil(() => !game.Player.Farmer.Body.IsGrounded, within: 1);
                game.WaitUntil(() => game.Player.Farmer.Body.Velocity.Y <= 0, within: 2);
            }
        })
        { Settling = jumps ? 0 : 0.3f };
}
