namespace Tillvale.Gameplay;

/// <summary>The card over the ore stand: the way into the digging mode, or the time until it opens again.</summary>
public sealed class OreItemHUD : VisibleHUD
{
    private long? _shownRestTime;

    public required ButtonUI StartEngineButton { get; init; }

    /// <summary>Grants the driver licence for nothing, and so is offered only with the cheats.</summary>
    public required ButtonUI GetDLButton { get; init; }

    public required SceneObject TimerPanel { get; init; }

    public required Label TimerText { get; init; }

    protected override void OnCreated()
    {
        StartEngineButton.Clicked += StartEngine;
        GetDLButton.Clicked += GrantLicence;
        GetDLButton.Owner.SetActive(
            Global.DebugParameters.IsCheatsEnabled && !Global.DelvepitManager.HasDriverLicence());
        ShowWait();
    }

    protected override void OnPhysicsStep() => ShowWait();

    private static void StartEngine()
    {
        if (!Global.DelvepitManager.UseLoader() && !Global.DelvepitManager.HasDriverLicence())
        {
            MessagesHolder.ShowMessage(MessagesHolder.MessageType.NeedDriverLicence, useBack: true);
        }
    }

    private void GrantLicence()
    {
        Global.DelvepitManager.DriverLicenceRecieved();
        GetDLButton.Owner.SetActive(false);
    }

    private void ShowWait()
    {
        var isOver = Global.DelvepitManager.WaitingPeriodIsOver();
        StartEngineButton.Owner.SetActive(isOver);
        TimerPanel.SetActive(!isOver);

        var restTime = Global.DelvepitManager.GetRestTime();
        if (!isOver && restTime != _shownRestTime)
        {
            _shownRestTime = restTime;
            TimerText.Text = MessagesHolder.GetMessageText(MessagesHolder.MessageType.WaitTillTheOrder);
        }
    }
}
