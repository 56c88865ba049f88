namespace Tillvale.Content;

/// <summary>The template of every screen, where the screen manager looks for it.</summary>
internal static class ScreenTemplates
{
    public static void AddTo(ResourceCatalog catalog)
    {
        catalog.AddScreen<LoadingScreenUI>(LoadingScreen.Build);
        catalog.AddScreen<GameplayScreenUI>(GameplayScreen.Build);
        catalog.AddScreen<DelvepitGameplayScreen>(DelvepitScreens.Gameplay);
        catalog.AddScreen<MessagePopUpUI>(MessageScreens.Messages);
        catalog.AddScreen<SaveNoticePopupUI>(MessageScreens.SaveNotice);
    }

    private static void AddScreen<T>(this ResourceCatalog catalog, Func<SceneObject> build)
        where T : ScreenUI => catalog.AddTemplate<T>(UIController.PathOf<T>(), build);
}
