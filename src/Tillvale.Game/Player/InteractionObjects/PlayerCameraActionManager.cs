/*
 * Each physics step casts a ray through the middle of the view and, when the object found differs
 * from the last, deselects the old one before selecting the new. The button's click acts on that
 * same remembered object, so a press uses what the latest step saw. The button is reached only
 * after ScreenShow has announced a gameplay screen.
 */
namespace Tillvale;

/// <summary>Selects what the middle of the view rests on, and offers the interact button for it.</summary>
public sealed class PlayerCameraActionManager : SceneSingleton<PlayerCameraActionManager>
{
    private const float Reach = 10;

    private readonly Dictionary<Collider, InteractionObjectBase> _cachedInteractionObjects = [];
    private InteractionObjectBase? _lastInteractionObject;
    private GameplayScreenUI? _gameplayScreenUI;

    public required Camera Cam { get; init; }

    public required LayerMask LayerMask { get; init; }

    public void InteractWithSelectedObj() => _lastInteractionObject?.Interact();

    protected override void OnCreated() => EventBus.ScreenShow.Add(OnScreenShow);

    protected override void OnPhysicsStep()
    {
        var isHit = Probe.Ray(Cam.CenterRay, Reach, LayerMask, out var hit);
        var seen = isHit ? InteractionObjectOn(hit.Collider) : null;
        if (seen != _lastInteractionObject)
        {
            _lastInteractionObject?.Deselect();
            _lastInteractionObject = seen;
            seen?.Select();
        }

        // Nothing in view, or an object of kind None, passes false here, though the latter is
        // still selected.
        _gameplayScreenUI?.ShowIneractButton(seen is { InteractionObjType: not InteractionObjType.None });
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventBus.ScreenShow.Remove(OnScreenShow);
        _gameplayScreenUI?.InteractButton.OnClicked -= InteractWithSelectedObj;
    }

    private void OnScreenShow(ScreenUI screen)
    {
        if (screen is GameplayScreenUI gameplay)
        {
            _gameplayScreenUI = gameplay;
            gameplay.InteractButton.OnClicked += InteractWithSelectedObj;
        }
    }

    private InteractionObjectBase? InteractionObjectOn(Collider collider)
    {
        // Only finds are cached, so a collider without the component is searched again at each
        // step that hits it.
        if (!_cachedInteractionObjects.TryGetValue(collider, out var found)
            && (found = collider.Find<InteractionObjectBase>()) is not null)
        {
            _cachedInteractionObjects[collider] = found;
        }

        // A cached component can be destroyed while its entry remains.
        return found.IsAlive() ? found : null;
    }
}
