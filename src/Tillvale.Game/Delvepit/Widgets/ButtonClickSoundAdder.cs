namespace Tillvale.Delvepit;

/// <summary>Adds a sound to the click of every button that exists when it is created, shown or not.</summary>
public sealed class ButtonClickSoundAdder : Component
{
    private List<ButtonUI> _buttons = [];

    public AudioClip? ClickSound { get; init; }

    public SoundSource? AudioSource { get; init; }

    protected override void OnCreated()
    {
        if (ClickSound is null || AudioSource is null)
        {
            Log.Error("ClickSound or AudioSource not assigned!");
            return;
        }

        _buttons = World.FindAll<ButtonUI>(includeInactive: true);
        _buttons.ForEach(button => button.Clicked += PlayClick);
    }

    // Screens outlive the map that this belongs to.
    protected override void OnDestroyed() => _buttons.ForEach(button => button.Clicked -= PlayClick);

    private void PlayClick() => AudioSource!.PlayOnce(ClickSound!);
}
