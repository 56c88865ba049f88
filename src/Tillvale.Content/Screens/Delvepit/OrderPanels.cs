/*
 * Builds the views of the player's orders: a brief strip for the current one, and a popup listing
 * them all as cards. Each view makes its labels, bar and picture first, then hands them to a
 * script component that fills them in. The popup is opened by a button the caller passes in, and
 * an animator's clips frame its showing and hiding. Both views draw the pay through Reward, so
 * they differ there in size alone.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The orders as the digging screen shows them: the current one in brief, and all of them in full.</summary>
internal static class OrderPanels
{
    private const float CardWidth = 860;

    /// <summary>
    /// The sizes follow from the one passed to Reward: 30 gives a coin of 30 * 1.3 = 39 and a gap
    /// of 30 / 5 = 6.
    /// </summary>
    public static SceneObject Current() =>
        Row(
                Portrait(out var customer, 104),
                Column(
                        Text(out var task, TextStyle.Body with { Size = 28 }).Wide().Aligned(Anchor.Left),
                        Row(LabelledBar(out var progress, out var count).Grow(), Reward(out var reward, 30)).Wide())
                    .Gap(10).Width(420))
            .With(new CurOrderPanelUI
            {
                Icon = customer,
                OrderText = task,
                RewardText = reward,
                Progress = progress,
                ProgressText = count,
            });

    /// <summary>
    /// Wires the popup to the button it is given, which must therefore exist before this is called.
    /// Cards are not made here: OrderCard is passed as a factory, and the cards' column is where
    /// they belong.
    /// </summary>
    public static SceneObject All(ButtonUI openButton)
    {
        var panel = Popup("Orders", out var close, Column().As(out var cards))
            .With(new ClosedByButton { CloseButton = close })
            .Inactive().Its(out ScreenAnimator animator);
        var orders = new OrdersPanelScript
        {
            Panel = panel,
            ContentTransform = cards.Transform,
            OrderPanel = new(OrderCard),
        };
        // The panel is built inactive and carries the animator, so it is shown before its clip is
        // played.
        openButton.Clicked += () =>
        {
            orders.ShowPanel(true);
            animator.Play(ScreenClip.Show);
        };
        // Closing starts the Hide clip only. The panel has to stay up while that plays, so hiding
        // it is left to the end of the clip.
        close.Clicked += () => animator.Play(ScreenClip.Hide);
        // Runs at the end of either clip: after Show it passes true, which repeats what opening
        // did, and after Hide it passes false, which puts the panel away.
        animator.ClipEnded += clip => orders.ShowPanel(clip == ScreenClip.Show);
        // The script sits on the box around the panel, which stays active while the panel inside
        // it does not.
        return Box(panel).Fill().With(orders);
    }

    /// <summary>A coin, and the sum that an order pays.</summary>
    public static SceneObject Reward(out Label sum, float size) =>
        Row(Icon("Coin", size * 1.3f), Text(out sum, new TextStyle(size, Ink.Green.Shaded(0.7f)))).Gap(size / 5);

    /// <summary>
    /// Builds a new card at each call, with labels and a script of its own, so no two cards share
    /// state. The collect button doubles as the order's completed panel: showing that panel is what
    /// offers the reward.
    /// </summary>
    private static SceneObject OrderCard()
    {
        var body = Card(
                Portrait(out var customer, 180),
                Column(
                        Text(out var task, TextStyle.Heading with { Size = 36 }).Wide().Aligned(Anchor.Left),
                        Text(out var description, TextStyle.Prose with { Size = 28 }).Wide().Aligned(Anchor.Left),
                        Row(LabelledBar(out var progress, out var count).Grow(), Reward(out var reward, 36)).Wide(),
                        Button("Collect and keep digging", Tone.Confirm, out var collect, "Tick")
                            .Wide().As(out var completed))
                    .Gap(12).Grow())
            .Gap(24).Padded(24, 24).Width(CardWidth);
        // The portrait is made with a size alone, so its sprite is set here.
        customer.Sprite = InterfaceArt.Sprite("Orders");

        var card = new OrderContainerScript
        {
            CustomerIconImage = customer,
            OrderText = task,
            OrderDescriptionText = description,
            MoneyRewardText = reward,
            ProgressSlider = progress,
            ProgressText = count,
            OrderCompletedPanel = completed,
        };
        collect.Clicked += card.CollectReward;
        return body.With(card);
    }
}
