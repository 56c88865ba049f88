namespace Tillvale.Delvepit;

/// <summary>The soil in the bucket: a stack of units, each of one ore, that grows by what the terrain loses.</summary>
public sealed class DirtFilnessManagerScript : SceneSingleton<DirtFilnessManagerScript>
{
    private static readonly int OreCount = Enum.GetValues<OreType>().Length;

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
            for (var units = Math.Clamp(volume, 0, MaxCapacity - CurFillness); units > 0; units--)
            {
                _dugOres.Add(BucketTerrainDigger.LastDugOre);
            }

            DigSandSound.Play();
        }

        ChoseCorrectSoilMat();
    }

    /// <summary>Takes the newest units out, and gives the ore of the oldest of those.</summary>
    public OreType MinusVolumeToTheBucket(int volume)
    {
        var left = CurFillness - Math.Clamp(volume, 0, CurFillness);
        var ore = left < CurFillness ? _dugOres[left] : OreType.None;
        _dugOres.RemoveRange(left, CurFillness - left);
        ChoseCorrectSoilMat();
        return ore;
    }

    /// <summary>The ore with the most units; of equals, the one that came in first.</summary>
    /// <remarks>Counted by hand: it is asked whenever soil comes in, and grouping the units would stall the first dig
    /// while it was compiled, and leave garbage after every other.</remarks>
    public OreType GetMostCommonOreType()
    {
        if (_dugOres.Count == 0)
        {
            Log.Warning("The list of dug ores is empty.");
            return OreType.None;
        }

        Span<int> units = stackalloc int[OreCount];
        var most = 0;
        foreach (var ore in _dugOres)
        {
            most = Math.Max(most, ++units[(int)ore]);
        }

        foreach (var ore in _dugOres)
        {
            if (units[(int)ore] == most)
            {
                return ore;
            }
        }

        return OreType.None;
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
