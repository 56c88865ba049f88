using static Tillvale.UI.MessagesHolder;

namespace Tillvale;

/// <summary>The loader parked on the farm, which takes the player to the digging map or says why it cannot.</summary>
public sealed class ExcavatorTool_InteractionObject : InteractionObjectBase
{
    public override void Select()
    {
        base.Select();
        Log.Info("Excavator Tool Selected");
    }

    public override void Interact()
    {
        var manager = Global.DelvepitManager;
        if (!manager.UseLoader())
        {
            ShowMessage(
                manager.HasDriverLicence() ? MessageType.WaitTillTheOrder : MessageType.NeedDriverLicence,
                useBack: true);
        }
    }
}
