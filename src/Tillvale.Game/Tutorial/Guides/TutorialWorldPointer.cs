/*
 * Spawns a marker at a target's position and copies that position onto it every late frame, so it
 * follows a moving target.
 */
namespace Tillvale.Tutorials;

/// <summary>A marker that keeps to a place in the world.</summary>
public sealed class TutorialWorldPointer : Component
{
    private Transform? _target;

    public static TutorialWorldPointer Create(Transform target)
    {
        var pointer = Global.TutorialsParameters.WorldPointerPrefab.Instantiate(target.Position, Quaternion.Identity);
        pointer.Bind(target);
        return pointer;
    }

    public void Bind(Transform target) => _target = target;

    protected override void OnLateFrame()
    {
        // Once the target is gone the marker stays at the last position copied.
        if (_target.IsAlive())
        {
            Transform.Position = _target.Position;
        }
    }
}
