/*
 * Builds the reward screens as trees of objects, and hangs on each root the component that runs
 * it, filled with the labels, icons and buttons made on the way. The level-up and the
 * congratulation go through Celebration, which adds a Hooray button and calls Festive. The
 * completed order calls Festive directly, as it brings its own fanfare and button. Festive lays
 * out the rays, the prize and the stars and puts confetti over them. The flying money is a plain
 * overlay and uses neither helper.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>What rewards the player: a new level, a congratulation, a filled order, flying coins.</summary>
internal static class Celebrations
{
    public static SceneObject LevelUp() =>
        Celebration(
                Text(out var level, TextStyle.Title with { Size = 60 }),
                Icon(out var icon, 230),
                Text(out var reward, TextStyle.Heading),
                out var closeButtons)
            .With(new LvlUpPopUpUI { Icon = icon, NameText = reward, LvlText = level, CloseButtons = closeButtons });

    public static SceneObject Congratulation() =>
        Celebration(
                Text("Congratulations!", TextStyle.Title),
                Icon("Trophy", 230),
                Text("Your farm is\nthe pride of the valley", TextStyle.Heading),
                out var closeButtons)
            .With(new CongratulationPopup { CloseButtons = closeButtons });

    /// <summary>
    /// Only the panel's own close button goes into CloseButtons. The button back to Tillvale is
    /// handed over by itself, so that the screen can tell leaving from merely closing.
    /// </summary>
    public static SceneObject OrderCompleted() =>
        Festive(
                Text("Order complete!", TextStyle.Title),
                Icon(out var customer, 230),
                Sounds.OrderComplete,
                out var close,
                Row(Text(out var task), OrderPanels.Reward(out var reward, 44)).Gap(28),
                Button("Back to Tillvale", Tone.Confirm, out var back, "Home").AtLeast(340, 96))
            .With(new DelvepitOrderCompletedScreen
            {
                Icon = customer,
                OrderNameText = task,
                RewardValueText = reward,
                BackToTillvaleButton = back,
                CloseButtons = [close],
            });

    /// <summary>
    /// The counter here is an empty box, which MoneyCounterFollower moves onto the coin of a purse
    /// in another screen. The coins' target is thus right wherever that purse lies; while no purse
    /// is found, the box stays pinned at the top left.
    /// </summary>
    public static SceneObject FlyingMoney() =>
        Overlay(
                Box().With(new MoneyCounterFollower()).Pin(Anchor.TopLeft).Its(out UIRect counter),
                Box().Its(out UIRect spawn),
                // A thick dark rim keeps the gold readable over pale grass and sky alike, also while it fades.
                Text(out var gain, TextStyle.Title with { Size = 84, Color = Ink.Gold, Outline = 10, OutlineColor = Ink.Night })
                    .Shifted(0, 150))
            .With(new Canvas { Order = SortingOrder.FlyingMoney })
            .With(new FlyingMoneyPopUpUI
            {
                TargetCounterUI = counter,
                TargetMoneySpawn = spawn,
                GainText = gain,
                CoinPrefab = new(() => Icon("Coin", 76)),
                CoinSpreadRadius = 150,
                CoinFlyTime = 0.8f,
            });

    /// <summary>
    /// Both the corner button and Hooray end up in closeButtons, so either one dismisses the popup.
    /// The message gets a fixed width of 600, within the 640 of the showcase above it.
    /// </summary>
    private static SceneObject Celebration(
        SceneObject title, SceneObject prize, SceneObject message, out ButtonUI[] closeButtons)
    {
        var hooray = Button("Hooray!", Tone.Confirm, out var accept).AtLeast(340, 96);
        var popup = Festive(title, prize, Sounds.LevelUp, out var close, message.Width(600), hooray);
        closeButtons = [close, accept];
        return popup;
    }

    /// <summary>
    /// The pieces in below follow the showcase in the order given, inside the same panel. The
    /// fanfare is not played here: it goes to Confetti, which plays it when it starts.
    /// </summary>
    private static SceneObject Festive(
        SceneObject title, SceneObject prize, AudioID fanfare, out ButtonUI close, params SceneObject[] below)
    {
        // The rays come first so that the prize and the sparkles lie over them. The four lags
        // differ, which keeps the sparkles from pulsing together.
        var showcase = Box(
            Icon("Rays", 420).With(new Motion { Period = 24, Spin = 360 }),
            prize.With(new Motion { Period = 2.4f, Drift = new(0, 8), Sway = 3 }),
            Twinkle(-190, 90, size: 64, lag: 0),
            Twinkle(200, 50, size: 48, lag: 0.35f),
            Twinkle(-160, -100, size: 40, lag: 0.7f),
            Twinkle(170, -110, size: 60, lag: 0.55f));
        var card = TitledPanel(title, out close, [showcase.Sized(640, 340), .. below]);

        // The card sits low enough for its stars to clear the tutorial line.
        var crowned = Column(
            Box().Height(124),
            Star(-130, -2, size: 104, lag: 0),
            Star(130, -2, size: 104, lag: 0.5f),
            Star(0, 46, size: 140, lag: 0.25f),
            card);
        // The confetti gets a box of its own that fills the screen, beside the column, so its
        // scraps start from the middle of the screen and take no room in the card's layout.
        return Modal(crowned).WithChildren(Box().Fill().With(new Confetti { Fanfare = fanfare }));
    }

    private static SceneObject Star(float x, float y, float size, float lag) =>
        Icon("Star", size).Pin(Anchor.Top, x, y).With(new Motion { Drift = new(0, 5), Lag = lag });

    private static SceneObject Twinkle(float x, float y, float size, float lag) =>
        Icon("Sparkle", size).Shifted(x, y).With(new Motion { Period = 1.4f, Pulse = 0.3f, Lag = lag });
}
