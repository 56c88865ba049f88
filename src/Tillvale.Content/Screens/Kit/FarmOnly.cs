namespace Tillvale.Content;

/// <summary>Keeps a piece out of sight while the player is away from the farm, and up to date for the return.</summary>
internal sealed class FarmOnly : Component
{
    private OpacityGroup Group => field ??= FindOrAdd<OpacityGroup>();

    protected override void OnLateFrame() => Group.Alpha = FarmingController.HasInstance ? 1 : 0;
}
