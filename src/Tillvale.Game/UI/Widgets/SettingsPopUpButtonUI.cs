/*
 * Opens the settings screen through the UI controller on a click, listening from creation to
 * destruction; a screen already up is reused.
 */
namespace Tillvale.UI;

/// <summary>Makes a button open the settings.</summary>
public sealed class SettingsPopUpButtonUI : Component
{
    public required ButtonUI SettingsButton { get; init; }

    protected override void OnCreated() => SettingsButton.Clicked += OpenSettings;

    protected override void OnDestroyed() => SettingsButton.Clicked -= OpenSettings;

    private static void OpenSettings() => Global.UIController.ShowScreen<SettingsPopupUI>();
}
