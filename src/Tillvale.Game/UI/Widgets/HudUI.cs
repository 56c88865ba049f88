namespace Tillvale.UI.HUD;

/// <summary>Keeps its object on the point of the screen where something in the world is seen.</summary>
public sealed class HudUI : Component
{
    private Transform? _targetTransform;
    private Vector3 _targetPosition;
    private Camera? _camera;

    public void SetTarget(Transform? target) => _targetTransform = target;

    /// <summary>Sets the point that is followed while there is no transform to follow.</summary>
    public void SetTarget(Vector3 position) => _targetPosition = position;

    protected override void OnLateFrame()
    {
        _camera = _camera.IsAlive() ? _camera : Camera.Main;
        if (_camera is not null)
        {
            var point = _targetTransform.IsAlive() ? _targetTransform.Position : _targetPosition;
            Transform.Position = _camera.WorldToScreen(point).XY();
        }
    }
}
