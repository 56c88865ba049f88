/*
 * Copies an order's texts, reward and progress into the card, and remembers the order so that
 * CollectReward can hand it to the manager. SetUpContainer has to run before CollectReward, and
 * again after each change to the order, as the card does not follow it by itself.
 */
using static Tillvale.Delvepit.DelvepitManager;

namespace Tillvale.Delvepit;

/// <summary>The card of one order on the orders panel.</summary>
public sealed class OrderContainerScript : Component
{
    private ChosenOrderData _chosenOrderData = null!;

    /// <summary>
    /// As of the last SetUpContainer; OrdersPanelScript reads it to report complete orders.
    /// </summary>
    public bool IsOrderCompleted { get; private set; }

    public required Picture CustomerIconImage { get; init; }

    public required Label OrderText { get; init; }

    public required Label OrderDescriptionText { get; init; }

    public required Label MoneyRewardText { get; init; }

    public required Slider ProgressSlider { get; init; }

    public required Label ProgressText { get; init; }

    public required SceneObject OrderCompletedPanel { get; init; }

    public void SetUpContainer(OrderData orderData, ChosenOrderData chosenOrderData)
    {
        _chosenOrderData = chosenOrderData;
        // An order without an icon leaves the sprite that the card already has.
        CustomerIconImage.Sprite = orderData.CustomerIcon ?? CustomerIconImage.Sprite;
        OrderText.Text = orderData.TaskText;
        OrderDescriptionText.Text = orderData.OrderDescription;
        MoneyRewardText.Text = orderData.RewardText;
        ProgressSlider.Value = chosenOrderData.Progress;
        ProgressText.Text = chosenOrderData.ProgressText;
        IsOrderCompleted = chosenOrderData.IsComplete;
        // Set both ways, so a card refilled with an unfinished order loses the mark.
        OrderCompletedPanel.SetActive(IsOrderCompleted);
    }

    /// <summary>Pays for the order without ending the visit.</summary>
    public void CollectReward() => Global.DelvepitManager.CollectRewardOnOrderCompliteness(_chosenOrderData);
}
