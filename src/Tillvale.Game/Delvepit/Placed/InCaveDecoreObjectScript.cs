namespace Tillvale.Delvepit;

/// <summary>A decoration set in the ground, which crumbles when the ground is dug from under it.</summary>
public sealed class InCaveDecoreObjectScript : BuriedObject
{
    private const float CheckInterval = 0.3f;

    // Decorations are not saved, so those dug out on earlier visits vanish as the map loads, and should do so unseen.
    private const float QuietSeconds = 10;

    public required ParticleEmitter LampExplosionEffect { get; init; }

    /// <summary>Flies to bits under a tyre, as though the ground had been dug from under it.</summary>
    public void Crumble()
    {
        if (IsBuried)
        {
            DigOut();
        }
    }

    protected override void OnStart()
    {
        CheckDugOut();
        StartRoutine(CheckDugOutEvery(CheckInterval));
    }

    protected override void OnDugOut()
    {
        if (Clock.Time - World.ActiveScene.LoadedAt > QuietSeconds)
        {
            LampExplosionEffect.Release();
        }
    }
}
