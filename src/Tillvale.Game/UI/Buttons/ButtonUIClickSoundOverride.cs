namespace Tillvale.UI;

/// <summary>Gives a button its own click sound.</summary>
public sealed class ButtonUIClickSoundOverride : Component
{
    public required ButtonUI Button { get; init; }

    public required AudioID Sound { get; init; }

    protected override void OnCreated() => Button.OverrideClickSound(Sound);
}
