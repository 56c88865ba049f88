namespace Tillvale.Content;

/// <summary>Somewhere to do business: the spot that guides lead to, the card and the keeper.</summary>
internal static class Counter
{
    /// <summary>From the spot to the counter's front edge.</summary>
    public const float Distance = 1.5f;

    // The keeper stands to one side, where the card does not hide them.
    public static SceneObject Build(Place spot, HUDType type, KeeperModel keeper) => spot.Mark(type.ToString())
        .OnLayer(Layers.Hud)
        .WithChildren(
            new SceneObject("Card").At(0, 1.3f, Distance + 0.3f).As(out var card),
            keeper.Build().At(-1.1f, 0.2f, Distance + 1.3f).Turned(yaw: -15))
        .With(
            new HUDCollider { Type = type, Target = card.Transform },
            new BoxCollider { Center = card.Transform.LocalPosition, IsTrigger = true });
}
