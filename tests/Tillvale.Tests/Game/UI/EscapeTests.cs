/*
 * Checks that Escape closes each kind of window, and only the front one when several are open.
 * Open brings a window up and returns a function that tells whether it is still there, because a
 * screen, the console, the debug panel and the orders panel each show this differently. The tests
 * press the key and poll that function until it turns false.
 */
namespace Tillvale.Tests;

public sealed class EscapeTests
{
    private static UIController Screens => Global.UIController;

    [Theory]
    [InlineData("Settings")]
    [InlineData("Shop")]
    [InlineData("Market")]
    [InlineData("Growing")]
    [InlineData("Level up")]
    [InlineData("Congratulations")]
    [InlineData("Save notice")]
    [InlineData("Video")]
    [InlineData("Consent")]
    [InlineData("Orders")]
    [InlineData("Leave the quarry")]
    [InlineData("Order complete")]
    [InlineData("Console")]
    [InlineData("Debug panel")]
    public void Escape_closes_every_window_that_has_a_close_button(string window)
    {
        // The window decides the kind of game: some need the quarry, some a developer's game, and
        // the consent popup is already up in its own start.
        using var game = window switch
        {
            "Orders" or "Leave the quarry" or "Order complete" => GameRun.InQuarry(),
            "Console" or "Debug panel" => GameRun.AsDeveloper(),
            "Consent" => GameRun.AtConsent(),
            _ => GameRun.OnFarm(),
        };
        var isOpen = Open(game, window);
        game.Play(1);
        // Checked after a second of play, so a window that never opened or went away by itself
        // cannot pass as closed by the key.
        Assert.True(isOpen());

        game.Player.Press(Key.Escape);

        game.WaitUntil(() => !isOpen(), within: 2);
    }

    [Fact]
    public void Escape_closes_only_the_window_in_front_each_time_it_is_pressed()
    {
        using var game = GameRun.AsDeveloper();
        var shop = Screens.ShowScreen<ShopScreenUI>();
        var console = Open(game, "Console");
        var panel = Open(game, "Debug panel");
        game.Play(1);

        // The windows are expected to close in the reverse of the order they were opened. After
        // each press those below must still be open; for the shop, the last one, that list is
        // empty and the check passes trivially.
        foreach (var (window, below) in new (Func<bool>, Func<bool>[])[]
                 {
                     (panel, [console, IsUp(shop)]),
                     (console, [IsUp(shop)]),
                     (IsUp(shop), []),
                 })
        {
            game.Player.Press(Key.Escape);
            game.WaitUntil(() => !window(), within: 2);
            Assert.All(below, isOpen => Assert.True(isOpen()));
        }
    }

    /// <summary>Opens a window as the game would, and says how to tell that it is still open.</summary>
    private static Func<bool> Open(GameRun game, string window)
    {
        // Handles the windows that are not opened through ShowScreen. The remaining names go on to
        // the second switch, which throws for one it does not know.
        switch (window)
        {
            case "Console":
                game.Player.Press(Key.Backquote);
                return () => World.Find<DeveloperConsole>()!.Sheet.IsActive;
            case "Debug panel":
                game.OpenDebugPanel();
                return () => DebugMenu.Instance!.IsActiveInScene;
            case "Orders":
                game.Player.Click("Orders");
                return () => OrdersPanelScript.Instance!.Panel.IsActive;
            case "Consent":
                // Fetched rather than shown, because the game must already have put it up; this
                // needs a game started at the consent.
                return IsUp(Screens.GetScreen<ConsentPopupUI>()!);
        }

        return IsUp(window switch
        {
            "Settings" => Screens.ShowScreen<SettingsPopupUI>(),
            "Shop" => Screens.ShowScreen<ShopScreenUI>(),
            "Market" => Screens.ShowScreen<MarketScreenUI>(),
            "Growing" => Screens.ShowScreen<GrowthScreenUI>(),
            "Level up" => Screens.ShowScreen<LvlUpPopUpUI>(
                new LvlUpPopUpUI.PopupParameters(ExperienceManager.LvlUpRewardType.DriverLicence)),
            "Congratulations" => Screens.ShowScreen<CongratulationPopup>(),
            "Save notice" => Screens.ShowScreen<SaveNoticePopupUI>(),
            "Video" => Screens.ShowScreen<VideoScreenUI>(),
            "Leave the quarry" => Screens.ShowScreen<LeaveDelvepitModePopUpUI>(),
            "Order complete" => Screens.ShowScreen<DelvepitOrderCompletedScreen>(
                new DelvepitOrderCompletedScreen.PopupParameters(Global.DelvepitManager.ChosenOrderDatas[0])),
            _ => throw new ArgumentOutOfRangeException(nameof(window), window, null),
        });
    }

    /// <summary>
    /// A screen counts as closed as soon as it starts to hide, not only when it is destroyed. Being
    /// alive is tested first, so a destroyed screen is not asked whether it is hiding.
    /// </summary>
    private static Func<bool> IsUp(ScreenUI screen) => () => screen.IsAlive() && !screen.IsHiding;
}
