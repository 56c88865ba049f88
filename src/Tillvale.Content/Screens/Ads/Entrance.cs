namespace Tillvale.Content;

/// <summary>Keeps a piece out of sight until its cue, in real time, and then pops it in.</summary>
internal sealed class Entrance(float cue) : Component
{
    private const float Seconds = 0.4f;

    public AudioID? Sound { get; init; }

    protected override void OnCreated()
    {
        Transform.LocalScale = Vector3.Zero;
        Tween.Over(this, Seconds, size => Transform.LocalScale = new Vector3(size), begin: () => Sound?.Play())
            .Eased(Ease.OutBack).Delayed(cue).OnRealTime();
    }
}
