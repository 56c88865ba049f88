namespace Tillvale.Content;

/// <summary>Shows what the plant or the animal on its object has just yielded.</summary>
internal sealed class HarvestFlourish(Mesh produce, float height = 0) : Component
{
    /// <summary>For a grower whose harvest has no sound of its own.</summary>
    public AudioID Sound { get; init; } = AudioID.None;

    private Growable Grower => Require<Growable>();

    protected override void OnCreated() => Grower.Yielded += Play;

    private void Play()
    {
        var material = Grower.MutationType == MutationType.Golden ? Material.Golden : Material.Matte;
        var count = Math.Max(Grower.LootConfig!.ReturnItemsCount, 1);
        World.Spawn(FarmBursts.Harvest(produce, count, material).At(Transform.Position + Vector3.Up * height));
        Sound.Play();
    }
}
