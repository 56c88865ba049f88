namespace Tillvale.Gameplay;

/// <summary>The one card that floats over the farm, and the thing it floats over.</summary>
internal sealed class HUDPanelSlot
{
    public VisibleHUD? Panel { get; private set; }

    public HUDCollider? Subject { get; private set; }

    /// <summary>Gives a thing a card of its own, unless it has the card already.</summary>
    public void Show(HUDCollider subject)
    {
        if (subject != Subject || !Panel.IsAlive())
        {
            Hide();
            Panel = TemplateFor(subject.Type).Instantiate(Global.UIController.HUDLayer.Transform);
            Bind(subject);
        }
    }

    /// <summary>Moves the card on without a fade, and keeps it if it is of the right kind.</summary>
    public void SnapTo(HUDCollider subject)
    {
        if (subject.Type == Subject?.Type)
        {
            Bind(subject);
        }

        Show(subject);
        Panel?.Find<OpacityGroup>()?.Alpha = 1;
    }

    public void LayOut(Camera camera, float maxVisibleDistance, LayerMask hiders, bool isInUse)
    {
        Panel?.MaxVisibleDistance = maxVisibleDistance;
        Panel?.Hiders = hiders;
        Panel?.IsInUse = isInUse;
        Panel?.Owner.SetActive(Panel.UpdateLayout(camera, Global.UIController.HUDLayer));
    }

    public void Hide()
    {
        Panel?.Owner.Destroy();
        (Panel, Subject) = (null, null);
    }

    private static Template<VisibleHUD> TemplateFor(HUDType type) => type switch
    {
        HUDType.Plant or HUDType.Animal => Global.GeneralParameters.GrowingItemHUD,
        HUDType.Shop => Global.GeneralParameters.ShopItemHUD,
        HUDType.Market => Global.GeneralParameters.MarketItemHUD,
        _ => Global.GeneralParameters.OreItemHUD,
    };

    private void Bind(HUDCollider subject)
    {
        Subject = subject;
        switch (Panel, subject.Grower)
        {
            case (GrowingItemHUD card, Plant plant): card.BindPlant(plant); break;
            case (GrowingItemHUD card, Animal animal): card.BindAnimal(animal); break;
            default: Panel?.Bind(subject.Target); break;
        }
    }
}
