namespace Tillvale.Harness;

public sealed partial class Player
{
    /// <summary>Walks up to the parked loader, looks at it, and presses the interact button.</summary>
    public void UseExcavator()
    {
        var excavator = World.Find<ExcavatorTool_InteractionObject>()!;
        WalkTo(excavator.Transform.Position + excavator.Transform.Right * 7, within: 1, byJoystick: true);
        LookAt(excavator.Transform.Position + Vector3.Up * 1.5f);
        game.WaitUntil(() => excavator.IsSelected);
        Click("Interact");
    }

    /// <summary>Presses the leave button, agrees, and waits for the farm.</summary>
    public void LeaveQuarry()
    {
        Click("Leave");
        Click(Await<LeaveDelvepitModePopUpUI>().YesButton);
        AwaitFarm();
    }
}
