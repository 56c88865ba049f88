namespace Tillvale.Delvepit;

/// <summary>Clears an effect away a while after it has started.</summary>
public sealed class DirtFxEffectManager : Component
{
    public float DeleteAfterTime { get; init; }

    protected override void OnStart() => CoroutinesHolder.InvokeAfterDelay(this, DeleteAfterTime, Owner.Destroy);
}
