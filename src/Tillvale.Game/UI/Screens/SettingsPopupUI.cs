/*
 * Loads the stored audio, vibration and sensitivity values into the controls once, on creation,
 * then wires each control straight to the setter of its manager.
 */
namespace Tillvale.UI.Screens;

/// <summary>The player's settings. Every change is applied and saved at once.</summary>
public sealed class SettingsPopupUI : PopupUI
{
    public required ToggleUI SoundsToggle { get; init; }

    public required ToggleUI MusicToggle { get; init; }

    public required ToggleUI VibrationsToggle { get; init; }

    /// <summary>The look sensitivity.</summary>
    public required Slider SensSlider { get; init; }

    protected override void OnCreated()
    {
        // The base hooks the animation's end and adds the input blocker; without it the popup
        // would never report being shown or hidden.
        base.OnCreated();
        var (audio, saves) = (Global.AudioManager, Global.SavesManager);
        SoundsToggle.SetState(audio.IsSoundsEnabled);
        MusicToggle.SetState(audio.IsMusicEnabled);
        VibrationsToggle.SetState(saves.IsVibrationEnabled);
        SensSlider.Value = saves.SensValue;

        // Subscribed only after the controls are filled, so loading the values cannot call the
        // setters.
        SoundsToggle.StateChanged += audio.SetSoundsEnabled;
        MusicToggle.StateChanged += audio.SetMusicEnabled;
        VibrationsToggle.StateChanged += saves.SetVibrationEnabled;
        SensSlider.ValueChanged += saves.SetSensValue;
    }
}
