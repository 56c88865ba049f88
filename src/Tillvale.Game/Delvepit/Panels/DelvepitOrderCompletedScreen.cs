/*
 * Shows the order handed over in PopupParameters; the button then hides the popup, collects the
 * reward and loads the game scene, in that order.
 */
using static Tillvale.Delvepit.DelvepitManager;

namespace Tillvale.UI.Screens;

/// <summary>Announces a complete order, and offers to pay for it and end the visit.</summary>
public sealed class DelvepitOrderCompletedScreen : PopupUI
{
    private ChosenOrderData _chosenOrder = null!;

    public required Picture Icon { get; init; }

    public required Label OrderNameText { get; init; }

    public required Label RewardValueText { get; init; }

    public required ButtonUI BackToTillvaleButton { get; init; }

    public override void Show()
    {
        base.Show();
        // The order comes only through PopupParameters, so the popup has to be shown with them. It
        // is remembered because the button pays for it later.
        _chosenOrder = GetParameters<PopupParameters>()!.Order;
        var orderData = Global.DelvepitParameters.Orders[_chosenOrder.IndexAtOrdersConfingList];
        Icon.Sprite = orderData.CustomerIcon;
        OrderNameText.Text = orderData.TaskText;
        RewardValueText.Text = orderData.RewardText;
    }

    public void BackToTillvaleButtonClick()
    {
        // A further click while the popup is already hiding does nothing, so one order is not paid
        // for twice.
        if (!IsHiding)
        {
            Hide();
            Global.DelvepitManager.CollectRewardOnOrderCompliteness(_chosenOrder);
            Global.GameController.LoadGameScene();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BackToTillvaleButton.Clicked += BackToTillvaleButtonClick;
    }

    /// <summary>The order to announce.</summary>
    public sealed record PopupParameters(ChosenOrderData Order) : ScreenParameters;
}
