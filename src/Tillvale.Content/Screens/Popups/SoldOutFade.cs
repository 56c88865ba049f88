namespace Tillvale.Content;

/// <summary>Fades parts of a product's card while there is none of it left to add.</summary>
internal sealed class SoldOutFade(params OpacityGroup[] parts) : Component
{
    private const float FadedAlpha = 0.4f;

    private ProductContainerUI Card => field ??= Require<ProductContainerUI>();

    protected override void OnLateFrame()
    {
        foreach (var part in parts)
        {
            part.Alpha = Card.IsSoldOut ? FadedAlpha : 1;
        }
    }
}
