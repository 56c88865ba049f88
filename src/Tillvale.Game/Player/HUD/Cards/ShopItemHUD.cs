namespace Tillvale.Gameplay;

/// <summary>The card over the seed shop.</summary>
public sealed class ShopItemHUD : StallHUD
{
    protected override void OnCreated() => OpenButton.Clicked += () => Global.UIController.ShowScreen<ShopScreenUI>();
}
