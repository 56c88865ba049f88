namespace Tillvale.Gameplay;

/// <summary>The card of a stall, which has nothing to offer until trading has been unlocked.</summary>
public abstract class StallHUD : VisibleHUD
{
    public required ButtonUI OpenButton { get; init; }

    public required SceneObject PanelGO { get; init; }

    protected override void OnEnabled() => PanelGO.SetActive(Global.SavesManager.IsStoreAndMarketAvailable);
}
