namespace Tillvale.UI;

/// <summary>Shows some objects while a button is interactable, and others while it is not.</summary>
public sealed class ButtonUIMultiStateSwitcher : ButtonStateFollower
{
    public IReadOnlyList<SceneObject> ActiveStates { get; init; } = [];

    public IReadOnlyList<SceneObject> InactiveStates { get; init; } = [];

    protected override void Apply(bool isInteractable)
    {
        ActiveStates.ForEach(isInteractable ? Show : Hide);
        InactiveStates.ForEach(isInteractable ? Hide : Show);
    }

    private static void Show(SceneObject state) => state.SetActive(true);

    private static void Hide(SceneObject state) => state.SetActive(false);
}
