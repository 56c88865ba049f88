namespace Tillvale.Gameplay;

/// <summary>The card over the market stall, which opens the market or sells on the spot.</summary>
public sealed class MarketItemHUD : StallHUD
{
    public required ButtonUI SellAllButton { get; init; }

    public required ButtonUI SellInHandButton { get; init; }

    protected override void OnCreated()
    {
        OpenButton.Clicked += () => Global.UIController.ShowScreen<MarketScreenUI>();
        SellAllButton.Clicked += Global.SellSystemManager.SellAll;
        SellInHandButton.Clicked += Global.SellSystemManager.SellItemInHand;
    }
}
