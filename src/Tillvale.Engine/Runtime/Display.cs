namespace Tillvale.Engine;

/// <summary>
/// The surface the game is shown on, in pixels from its lower left corner. The host keeps it up to date.
/// </summary>
public static class Display
{
    private static readonly RunLocal<Surface> Current = new(() => Whole(new Vector2(1280, 720), dpi: 96));

    /// <summary>Never less than one pixel each way.</summary>
    public static Vector2 Size => Current.Value.Size;

    /// <summary>Pixels to the inch.</summary>
    public static float Dpi => Current.Value.Dpi;

    /// <summary>The corners of the part that no notch or system bar covers.</summary>
    public static (Vector2 Min, Vector2 Max) SafeArea => Current.Value.SafeArea;

    /// <summary>Takes a new size and density; without a safe area the whole surface is safe.</summary>
    public static void Resize(Vector2 size, float dpi = 96, (Vector2 Min, Vector2 Max)? safeArea = null)
    {
        var whole = Whole(Vector2.Max(size, Vector2.One), dpi);
        Current.Value = whole with { SafeArea = safeArea ?? whole.SafeArea };
    }

    private static Surface Whole(Vector2 size, float dpi) => new(size, dpi, (Vector2.Zero, size));

    private readonly record struct Surface(Vector2 Size, float Dpi, (Vector2 Min, Vector2 Max) SafeArea);
}
