namespace Tillvale.Delvepit;

/// <summary>Keeps a flat thing in the world square to the view.</summary>
public sealed class ToolIconLookAtCamera : Component
{
    // The loader has several cameras, and the player may change to another at any time.
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            Transform.LookAt(Transform.Position + camera.Transform.Forward);
        }
    }
}
