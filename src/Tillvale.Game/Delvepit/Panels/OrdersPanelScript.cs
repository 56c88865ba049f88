/*
 * Pairs cards with the manager's orders by position. SetUpPanel adds missing cards, refills them,
 * reports complete orders to DelvepitManager and then updates IsAnyOrderCompleted, which
 * OrdersPanelButtonScript polls for its badge.
 */
using static Tillvale.Delvepit.DelvepitManager;

namespace Tillvale.UI;

/// <summary>A card for each active order. Open or not, it announces every order that it finds complete.</summary>
public sealed class OrdersPanelScript : SceneSingleton<OrdersPanelScript>
{
    private readonly List<OrderContainerScript> _containers = [];

    public required SceneObject Panel { get; init; }

    public required Transform ContentTransform { get; init; }

    public required Template<OrderContainerScript> OrderPanel { get; init; }

    /// <summary>The cards, in the order of the slots.</summary>
    public IReadOnlyList<OrderContainerScript> Containers => _containers;

    public bool IsAnyOrderCompleted { get; private set; }

    public void SetUpPanel(IReadOnlyList<ChosenOrderData> chosenOrders, IReadOnlyList<OrderData> ordersPool)
    {
        // Existing cards are reused: with two cards and three orders, one card is created and all
        // three are filled.
        while (_containers.Count < chosenOrders.Count)
        {
            _containers.Add(OrderPanel.Instantiate(ContentTransform));
        }

        foreach (var (card, order) in _containers.Zip(chosenOrders))
        {
            card.SetUpContainer(ordersPool[order.IndexAtOrdersConfingList], order);
            // Not limited to the moment of completion: an order that stays complete is reported
            // again on each call.
            if (card.IsOrderCompleted)
            {
                Global.DelvepitManager.OrderCompleted(order);
            }
        }

        IsAnyOrderCompleted = _containers.Exists(card => card.IsOrderCompleted);
    }

    public void ShowPanel(bool show) => Panel.SetActive(show);

    public void DeleteContainers()
    {
        // The list is emptied along with the objects, so that the next SetUpPanel builds new cards
        // instead of filling destroyed ones.
        _containers.ForEach(card => card.Owner.Destroy());
        _containers.Clear();
    }

    protected override void OnCreated() =>
        SetUpPanel(Global.DelvepitManager.ChosenOrderDatas, Global.DelvepitParameters.Orders);
}
