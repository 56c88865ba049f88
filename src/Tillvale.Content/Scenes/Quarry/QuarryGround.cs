namespace Tillvale.Content;

/// <summary>
/// The quarry's floor and what stands where on it. The camera starts looking north and turns only when it is dragged,
/// so everything that an order needs fans out ahead of the start.
/// </summary>
public sealed class QuarryGround : IGround
{
    /// <summary>From the middle to the foot of the walls.</summary>
    public const float Radius = 32;

    public const float Depth = 2.6f;

    public const float HutYaw = -14;

    private const float MoundHeight = 1.35f;
    private const float YardRadius = 7.5f;
    private const byte GravelTexture = 4;
    private const byte DuneTexture = 5;
    private const byte DriftTexture = 6;

    private static readonly Vector3 VoxelSize = new(1.25f, 0.4f, 1.25f);

    public static Vector3 Start { get; } = new(0, 0, -14);

    public static Vector3 Screen { get; } = new(0, 0, 15);

    public static Vector3 Hut { get; } = new(-9, 0, 26);

    public static IReadOnlyList<Deposit> Deposits { get; } =
    [
        new(OreType.Coal, new(-18, 0, -1.5f), Sign: new(-27.5f, 0, 6)),
        new(OreType.Gold, new(-15.5f, 0, 14), Sign: new(-18, 0, 22.5f)),
        new(OreType.Metal, new(15.5f, 0, 14), Sign: new(18, 0, 22.5f)),
        new(OreType.Sand, new(18, 0, -1.5f), Sign: new(27.5f, 0, 6)),
    ];

    public static QuarryGround Instance { get; } = new();

    /// <summary>The floor, ready to be dug.</summary>
    /// <param name="chunksAcross">More than four carry it on to the north and east, beyond the walls.</param>
    public static SceneObject Build(int chunksAcross = 4) => new SceneObject("Ground")
        .OnLayer(Layers.Terrain)
        .Tagged(DugOutSoilPieceScript.GroundTag)
        .With(new VoxelTerrain
        {
            Field = new VoxelField(Instance, new(-39.4f, -3.05f, -39.4f), VoxelSize, (chunksAcross, 1, chunksAcross)),
            Textures =
            [
                OreLooks.Ground(OreType.Sand), OreLooks.Ground(OreType.Gold), OreLooks.Ground(OreType.Coal),
                OreLooks.Ground(OreType.Metal), Color.Hex(0xBDAE98), Color.Hex(0xF3DFB0), Color.Hex(0xDDB578),
            ],
            Folder = "quarry",
            MaxSlope = 0.36f,
        });

    /// <summary>The point of the untouched floor above or below another.</summary>
    public static Vector3 Under(Vector3 point) => point with { Y = Instance.Height(point.X, point.Z) };

    // The swell matters: on ground that lay level, every voxel of a layer would empty on the same dig or on none.
    public float Height(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        var swell = 0.13f * MathF.Sin(0.27f * x + 0.16f * z) + 0.11f * MathF.Sin(0.3f * z - 0.14f * x + 2)
            + 0.03f * Scatter.At(point, grain: VoxelSize.X);
        var height = swell * Blend.SmoothStep(0, 6, FromYard(point));
        foreach (var deposit in Deposits)
        {
            height += MoundHeight * Blend.SmoothStep(Deposit.Radius, 0.5f, Vector3.Distance(point, deposit.Center));
        }

        return height;
    }

    // Nothing that has been built can be undermined.
    public float Bedrock(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        var room = MathF.Min(FromYard(point), Radius - 3.5f - point.Length());
        foreach (var deposit in Deposits)
        {
            room = MathF.Min(room, Vector3.Distance(point, deposit.Sign) - 2.5f);
        }

        return room > 0 ? -Depth : Height(x, z);
    }

    public byte Texture(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        var fray = 0.5f * Scatter.At(point, seed: 7, grain: VoxelSize.X);
        var deposit = Deposits.FirstOrDefault(
            near => Vector3.Distance(point, near.Center) + fray < Deposit.Radius - 0.4f);
        return deposit switch
        {
            { Ore: OreType.Sand } => DuneTexture,
            not null => (byte)deposit.Ore.TextureIndex,
            _ when FromYard(point) + fray < 0 || point.Length() + fray > Radius - 2.5f => GravelTexture,
            _ when MathF.Sin(0.5f * z + 0.2f * x + 1.6f * MathF.Sin(0.23f * x)) + 0.4f * fray > 0.55f => DriftTexture,
            _ => (byte)OreType.Sand.TextureIndex,
        };
    }

    /// <summary>The distance from the level gravel that runs from in front of the screen to the north wall.</summary>
    private static float FromYard(Vector3 point) => MathF.Min(
        Vector3.Distance(point, Screen with { Z = MathF.Max(point.Z, Screen.Z - 2) }) - YardRadius,
        Vector3.Distance(point, Vector3.Forward * (Radius + 2)) - 13);
}
