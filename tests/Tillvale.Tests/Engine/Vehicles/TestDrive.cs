namespace Tillvale.Tests;

/// <summary>The loader at the origin of a yard, worked directly rather than by the player's controls.</summary>
internal static class TestDrive
{
    public static Loader Begin()
    {
        var loader = new Loader(Vector3.Zero, yaw: 0, Bounds.Around(Vector3.Zero, new Vector3(90, 30, 90)));
        loader.Root.Find<VehiclePlayerInput>()!.Enabled = false;
        loader.Root.Find<BackhoePlayerInput>()!.Enabled = false;
        World.Spawn(loader.Root);
        return loader;
    }
}
