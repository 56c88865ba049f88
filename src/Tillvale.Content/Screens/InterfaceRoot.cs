using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The tree that every card and screen hangs in.</summary>
internal static class InterfaceRoot
{
    private static readonly Vector2 ReferenceSize =
        new(Constants.ScreenReferenceWidth, Constants.ScreenReferenceHeight);

    public static SceneObject Build() =>
        Box(Box().Fill().Its(out UIRect hudLayer), Box().Fill().Its(out UIRect screens))
            .With(new UIRoot { ReferenceSize = ReferenceSize })
            .With(new Canvas(), out var canvas)
            .With(new UIController { ScreensRoot = screens, HUDLayer = hudLayer, Canvas = canvas })
            .With(new SaveNoticeAnnouncer());

    /// <summary>A tree of its own, for a tool that is no screen of the game.</summary>
    internal static SceneObject Apart(int order, params IEnumerable<SceneObject> children) =>
        Box(children).With(new UIRoot { ReferenceSize = ReferenceSize }, new Canvas { Order = order });
}
