namespace Tillvale.UI.Screens;

/// <summary>The controls over the farm. It works the harvest button; the player's parts take the others.</summary>
public sealed class GameplayScreenUI : ScreenUI
{
    public required InteractButtonUI InteractButton { get; init; }

    public required Joystick Joystick { get; init; }

    /// <summary>Harvests once for a tap, and repeatedly while it is held.</summary>
    public required ButtonUI ActionButton { get; init; }

    public required ButtonUI JumpButton { get; init; }

    public required ButtonUI GrowthButton { get; init; }

    /// <summary>The pixels that a finger must travel before the joystick appears under it.</summary>
    public float JoystickActivateDragThreshold { get; init; } = 8;

    public required UIRect JoystickActivationRect { get; init; }

    public float HoldThreshold { get; init; } = 0.2f;

    public float RepeatInterval { get; init; } = 0.2f;

    private HarvestPress Harvest => field ??= new HarvestPress(this, HoldThreshold, RepeatInterval);

    public void ShowIneractButton(bool isShown) => InteractButton.Show(isShown);

    protected override void OnStart()
    {
        GrowthButton.Clicked += () => Global.UIController.ShowScreen<GrowthScreenUI>();

        var relay = ActionButton.FindOrAdd<PointerRelay>();
        relay.Down += Harvest.Press;
        relay.Up += Harvest.Release;
        relay.Exit += Harvest.Release;
    }

    protected override void OnFrame()
    {
        if (!IsAnyFingerDown())
        {
            Harvest.Release();
        }

        ActionButton.Owner.SetActive(Harvest.IsPressed || FarmingController.Instance is { HasHarvestableNear: true });
    }

    private static bool IsAnyFingerDown()
    {
        foreach (var touch in Controls.Touches)
        {
            if (touch.IsPressed)
            {
                return true;
            }
        }

        return false;
    }
}
