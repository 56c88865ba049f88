using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The one tree that every card and screen hangs in.</summary>
public static class InterfaceRoot
{
    public static SceneObject Build() =>
        Box(Box().Fill().Its(out UIRect hudLayer), Box().Fill().Its(out UIRect screens))
            .With(new UIRoot { ReferenceSize = new Vector2(1920, 1080) })
            .With(new Canvas(), out var canvas)
            .With(new UIController { ScreensRoot = screens, HUDLayer = hudLayer, Canvas = canvas })
            .With(new SaveNoticeAnnouncer());
}
