/*
 * Registers a builder for each screen in the resource catalog, under the path by which it is later
 * asked for. AddTo passes the Build methods themselves, not finished objects. Screens go through
 * AddScreen, which takes the path from the screen's type, while the debug panel and the console
 * are filed under fixed paths from EnterPoint.
 */
using Tillvale.Startup;

namespace Tillvale.Content;

/// <summary>The template of every screen, where the screen manager looks for it.</summary>
internal static class ScreenTemplates
{
    public static void AddTo(ResourceCatalog catalog)
    {
        catalog.AddScreen<LoadingScreenUI>(LoadingScreen.Build);
        catalog.AddScreen<GameplayScreenUI>(GameplayScreen.Build);
        catalog.AddScreen<DelvepitGameplayScreen>(DiggingScreen.Build);
        catalog.AddScreen<LeaveDelvepitModePopUpUI>(LeavePopup.Build);
        catalog.AddScreen<DelvepitOrderCompletedScreen>(Celebrations.OrderCompleted);
        catalog.AddScreen<MessagePopUpUI>(MessageScreens.Messages);
        catalog.AddScreen<SaveNoticePopupUI>(MessageScreens.SaveNotice);
        catalog.AddScreen<ShopScreenUI>(ShopScreen.Build);
        catalog.AddScreen<MarketScreenUI>(MarketScreen.Build);
        catalog.AddScreen<GrowthScreenUI>(GrowthListScreen.Build);
        catalog.AddScreen<SettingsPopupUI>(SettingsScreen.Build);
        catalog.AddScreen<LvlUpPopUpUI>(Celebrations.LevelUp);
        catalog.AddScreen<CongratulationPopup>(Celebrations.Congratulation);
        catalog.AddScreen<FlyingMoneyPopUpUI>(Celebrations.FlyingMoney);
        catalog.AddScreen<VideoScreenUI>(VideoScreen.Build);
        catalog.AddScreen<ConsentPopupUI>(ConsentDialog.Build);
        catalog.AddTemplate(EnterPoint.DebugMenuControllerPath, DebugPanel.Build);
        catalog.AddTemplate(EnterPoint.DeveloperConsolePath, ConsoleSheet.Build);
    }

    /// <summary>
    /// The path comes from T alone and the compiler cannot check that the builder suits it. The
    /// object that build returns must therefore carry a T, as LoadingScreen.Build carries a
    /// LoadingScreenUI; a mismatched pair would still compile.
    /// </summary>
    private static void AddScreen<T>(this ResourceCatalog catalog, Func<SceneObject> build)
        where T : ScreenUI => catalog.AddTemplate<T>(UIController.PathOf<T>(), build);
}
