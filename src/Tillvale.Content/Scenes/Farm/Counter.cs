namespace Tillvale.Content;

/// <summary>Somewhere to do business: the spot that guides lead to, the card and the keeper.</summary>
internal static class Counter
{
    /// <summary>From the spot to the counter's front edge.</summary>
    public const float Distance = 2.1f;

    // A guide measures from the eye: one that ended on the ground would go on until the player touched the counter.
    private const float SpotHeight = 1.3f;

    // The keeper stands to one side, where the card does not hide them.
    public static SceneObject Build(Place spot, HUDType type, KeeperModel keeper) =>
        spot.Offset(0, 0, up: SpotHeight).Mark(type.ToString()).OnLayer(Layers.Hud)
            .WithChildren(
                new SceneObject("Card").At(0, 0, Distance + 0.3f).As(out var card),
                keeper.Build().At(-1.1f, 0.2f - SpotHeight, Distance + 1.3f).Turned(yaw: -15))
            .With(
                new HUDCollider { Type = type, Target = card.Transform },
                new BoxCollider { Center = card.Transform.LocalPosition, IsTrigger = true });
}
