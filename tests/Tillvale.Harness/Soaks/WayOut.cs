/*
 * Gets a running game back to free play for the harness. Take repeats one round until Hindrance
 * finds nothing left in the way: tap the first of the Exits that the player can reach, then play a
 * tenth of a second. Nothing is closed directly, so a screen that a player could not leave ends in
 * a timeout.
 */
namespace Tillvale.Harness;

/// <summary>Gets from any state of the game back to free play, by tapping only what a player could.</summary>
internal static class WayOut
{
    private const float Patience = 20;

    /// <summary>Fails if a screen, a pause, a dimming or the tilt of a stick will not go.</summary>
    public static void Take(GameRun game)
    {
        // The deadline is set once in real time, while Hindrance looks afresh before each pass.
        for (var deadline = Clock.RealTime + Patience; Hindrance(game) is { } hindrance;)
        {
            if (Clock.RealTime > deadline)
            {
                throw new TimeoutException($"There is no way out of {hindrance}, in {new Pupil(game).Lesson}. "
                    + $"The player sees: {string.Join(" | ", game.Player.VisibleTexts)}");
            }

            if (Exits(game).FirstOrDefault(Player.CanReach) is { } exit)
            {
                game.Player.Tap(exit.Rect.ScreenArea.Center);
            }

            // Runs even when no exit was in reach, which gives the game time to clear the way by
            // itself.
            game.Play(0.1f);
        }
    }

    private static string? Hindrance(GameRun game)
    {
        ScreenUI? home = game.ScenePath == QuarryScene.Path
            ? Global.UIController.GetLiveScreen<DelvepitGameplayScreen>()
            : Global.UIController.GetLiveScreen<GameplayScreenUI>();
        var stranger = World.FindAll<ScreenUI>()
            .Find(screen => screen != home && screen is not (MessagePopUpUI or FlyingMoneyPopUpUI));
        // The first match names the hindrance, so a screen left open is reported before the pause
        // or dimming behind it.
        return stranger is not null ? stranger.GetType().Name
            : home is not { IsShown: true } ? "a map without its controls"
            : Clock.Scale == 0 ? "a pause"
            : World.Find<Picture>(where: IsDimming) is not null ? "a dimming"
            : World.Find<DeveloperConsole>() is { Sheet.IsActive: true } ? "the console"
            : World.Find<Joystick>(where: stick => stick.Direction != Vector2.Zero) is not null ? "a tilted stick"
            : null;
    }

    private static bool IsDimming(Picture picture) => picture.Color == Global.TutorialsParameters.BackgroundColor;

    /// <summary>
    /// Earlier exits win, and OfType drops those that are null.
    /// </summary>
    private static IEnumerable<SceneMember> Exits(GameRun game) => new SceneMember?[]
        {
            World.Find<DeveloperConsole>()?.CloseButton,
            World.Find<DebugMenu>()?.CloseButton,
            new Pupil(game).ControlToPress,
        }
        .OfType<SceneMember>()
        .Concat(World.FindAll<PopupUI>().SelectMany(popup => popup.CloseButtons));
}
