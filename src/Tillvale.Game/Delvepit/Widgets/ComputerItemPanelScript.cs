namespace Tillvale.Delvepit;

/// <summary>A line of a bill: an item, its price, how many there are, and what they come to.</summary>
public sealed class ComputerItemPanelScript : Component
{
    public required Picture ItemIconImage { get; init; }

    public required Label ItemNameText { get; init; }

    public required Label ItemPriceText { get; init; }

    public void SetUpPanel(Sprite itemIcon, string name, int price, int number)
    {
        ItemIconImage.Sprite = itemIcon;
        ItemNameText.Text = name;
        ItemPriceText.Text = $"${price} x {number} = <size=36><color=#18FF00>${(long)price * number}</color></size>";
    }
}
