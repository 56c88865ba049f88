namespace Tillvale.Delvepit;

/// <summary>Something that digs or heaps the map's terrain with a brush.</summary>
public abstract class TerrainTool : Component
{
    /// <summary>The texture left by a tool that does not tell one ore from another.</summary>
    protected const int CutTextureIndex = 1;

    public bool EditAsynchronously { get; init; } = true;

    public BrushShape Brush { get; init; }

    public required BrushAction Action { get; init; }

    public int TextureIndex { get; set; }

    public float Size { get; init; } = 4;

    public float Opacity { get; init; } = 0.5f;

    public bool IsEndlessDiggingEnabled { get; init; }

    /// <summary>The layers on which the tool looks for ground.</summary>
    public LayerMask LayerMask { get; init; }

    /// <summary>Found when the tool starts; a scene may have none.</summary>
    protected VoxelTerrain? TerrainRuntime { get; private set; }

    public void SaveTerrainData() => TerrainRuntime?.PersistAll();

    public void DeleteTerrainData() => TerrainRuntime?.DeletePersistedData();

    protected override void OnStart() => TerrainRuntime = World.Find<VoxelTerrain>();

    protected Stroke StrokeAt(Vector3 position, int textureIndex) =>
        new(position, Brush, Action, textureIndex, Opacity, Size);

    protected void Modify(Vector3 position, int textureIndex)
    {
        if (EditAsynchronously)
        {
            TerrainRuntime?.ModifyBuffered(StrokeAt(position, textureIndex));
        }
        else
        {
            TerrainRuntime?.Modify(StrokeAt(position, textureIndex));
        }
    }
}
