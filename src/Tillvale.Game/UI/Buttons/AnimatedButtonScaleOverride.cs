namespace Tillvale.UI;

/// <summary>Gives a button its own pressed size, once the button has set the usual one.</summary>
public sealed class AnimatedButtonScaleOverride : Component
{
    public required AnimatedButton Button { get; init; }

    public float Scale { get; init; } = 0.9f;

    protected override void OnStart() => Button.OverrideScale(Scale);
}
