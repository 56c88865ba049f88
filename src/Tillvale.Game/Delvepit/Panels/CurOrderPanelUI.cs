/*
 * Redraws the panel from the first chosen order whenever the manager raises OnOrdersRefresh, and
 * once at start. The handler is attached on creation and detached on destruction, so that the
 * manager's event does not go on calling a destroyed panel.
 */
namespace Tillvale.UI;

/// <summary>Keeps the order of the first slot, and how far it has come, in the player's sight.</summary>
public sealed class CurOrderPanelUI : Component
{
    private DelvepitManager.ChosenOrderData? _order;

    public required Picture Icon { get; init; }

    public required Label OrderText { get; init; }

    public required Label RewardText { get; init; }

    public required Slider Progress { get; init; }

    public required Label ProgressText { get; init; }

    public void SetUpPanel()
    {
        // With no orders at all, the panel keeps what it showed last.
        if (Global.DelvepitManager.ChosenOrderDatas is not [var order, ..])
        {
            return;
        }

        // The icon and texts depend only on which order it is, so they are set when that changes;
        // progress is written on every refresh.
        if (order != _order)
        {
            _order = order;
            var orderData = Global.DelvepitParameters.Orders[order.IndexAtOrdersConfingList];
            Icon.Sprite = orderData.CustomerIcon;
            OrderText.Text = orderData.TaskText;
            RewardText.Text = orderData.RewardText;
        }

        Progress.Value = order.Progress;
        ProgressText.Text = order.ProgressText;
    }

    protected override void OnCreated() => Global.DelvepitManager.OnOrdersRefresh += SetUpPanel;

    protected override void OnStart() => SetUpPanel();

    protected override void OnDestroyed() => Global.DelvepitManager.OnOrdersRefresh -= SetUpPanel;
}
