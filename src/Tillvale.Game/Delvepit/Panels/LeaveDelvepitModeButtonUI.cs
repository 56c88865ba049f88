namespace Tillvale.UI;

/// <summary>Makes a button ask whether to leave the digging map.</summary>
public sealed class LeaveDelvepitModeButtonUI : Component
{
    public required ButtonUI SettingsButton { get; init; }

    public void OnSettingsButtonClicked() => Global.UIController.ShowScreen<LeaveDelvepitModePopUpUI>();

    protected override void OnCreated() => SettingsButton.Clicked += OnSettingsButtonClicked;

    protected override void OnDestroyed() => SettingsButton.Clicked -= OnSettingsButtonClicked;
}
