namespace Tillvale.Delvepit;

/// <summary>What can be crafted, and from what.</summary>
public sealed record CraftRecipesConfig
{
    public IReadOnlyList<RecipyData> Items { get; init; } = [];

    /// <summary>An item and its ingredients.</summary>
    public sealed record RecipyData(ItemType ItemToCreate)
    {
        public IReadOnlyList<RecipyItem> RecipyItems { get; init; } = [];
    }

    /// <summary>An ingredient, and how many of it a recipe takes.</summary>
    public sealed record RecipyItem(ItemType IngredientItem, int Number);
}
