namespace Tillvale.Delvepit;

/// <summary>The soil in the bucket: a stack of units, each of one ore, that grows by what the terrain loses.</summary>
public sealed class DirtFilnessManagerScript : SceneSingleton<DirtFilnessManagerScript>
{
    private readonly List<OreType> _dugOres = [];

    public required int MaxCapacity { get; init; }

    public required BucketHeap FillnessSkinnedMeshRenderer { get; init; }

    public required Transform PoofSpawnPoint { get; init; }

    public required Template<ParticleEmitter> DigPoofEffect { get; init; }

    /// <summary>One for each ore, in the order of <see cref="OreType"/>.</summary>
    public required IReadOnlyList<Material> BucketSoilMaterials { get; init; }

    public required BucketTerrainDiggerScript BucketTerrainDigger { get; init; }

    public required SoundSource DigSandSound { get; init; }

    public int CurFillness => _dugOres.Count;

    /// <summary>The ore of each unit, oldest first.</summary>
    public IReadOnlyList<OreType> DugOres => _dugOres;

    public bool isBucketFull() => CurFillness >= MaxCapacity;

    /// <summary>Adds units of the ore that was last dug; what does not fit is lost.</summary>
    public void AddVolumeToTheBucket(int volume)
    {
        if (!isBucketFull())
        {
            DigPoofEffect.PuffAt(PoofSpawnPoint);
            _dugOres.AddRange(
                Enumerable.Repeat(BucketTerrainDigger.LastDugOre, Math.Clamp(volume, 0, MaxCapacity - CurFillness)));
            DigSandSound.Play();
        }

        ChoseCorrectSoilMat();
    }

    /// <summary>Takes the newest units out, and gives the ore of the oldest of those.</summary>
    public OreType MinusVolumeToTheBucket(int volume)
    {
        var left = CurFillness - Math.Clamp(volume, 0, CurFillness);
        var ore = _dugOres.ElementAtOrDefault(left);
        _dugOres.RemoveRange(left, CurFillness - left);
        ChoseCorrectSoilMat();
        return ore;
    }

    /// <summary>The ore with the most units; of equals, the one that came in first.</summary>
    public OreType GetMostCommonOreType()
    {
        if (_dugOres.Count == 0)
        {
            Log.Warning("The list of dug ores is empty.");
            return OreType.None;
        }

        return _dugOres.GroupBy(ore => ore).MaxBy(units => units.Count())!.Key;
    }

    public void ChoseCorrectSoilMat() =>
        FillnessSkinnedMeshRenderer.Material = BucketSoilMaterials[(int)GetMostCommonOreType()];

    protected override void OnPhysicsStep()
    {
        if (TerrainVolumeManager.LastSavedVolume is > 0 and var pending)
        {
            AddVolumeToTheBucket((int)pending);
            TerrainVolumeManager.MinusVolume(pending);
        }

        FillnessSkinnedMeshRenderer.Emptiness = 100 - CurFillness * 100f / MaxCapacity;
    }
}
