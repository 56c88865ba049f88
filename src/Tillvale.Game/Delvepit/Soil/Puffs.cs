namespace Tillvale.Delvepit;

/// <summary>Dust that hangs where it was raised, whatever becomes of the thing that raised it.</summary>
internal static class Puffs
{
    public static void PuffAt(this Template<ParticleEmitter> puff, Transform point) =>
        puff.Instantiate(point).Release();

    public static void Release(this ParticleEmitter puff)
    {
        puff.Play();
        puff.Transform.Detach();
    }
}
