using static Tillvale.Delvepit.DelvepitManager;

namespace Tillvale.Delvepit;

/// <summary>How an order is put into words, wherever it is shown.</summary>
internal static class OrderTexts
{
    extension(OrderData order)
    {
        public string TaskText => $"Dig up and sell {order.NeededNumber} m<sup>3</sup> of {order.NeededOre}";

        public string RewardText => $"+${order.MoneyReward}";
    }

    extension(ChosenOrderData order)
    {
        public string ProgressText => $"{order.RecievedSoilNumber}/{order.NeededSoilNumber}";
    }
}
