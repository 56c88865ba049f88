namespace Tillvale.Engine.Graphics;

/// <summary>
/// Plays a particle effect. Nothing is simulated: where a particle is follows from its number and the time, and is
/// worked out only when it is drawn.
/// </summary>
public sealed class ParticleEmitter : Shown<ParticleEmitter>
{
    private const int Seeds = 1 << 24;

    private (int Generation, Vector3 Place)[] _births = [];
    private double _startedAt = double.NegativeInfinity;
    private double _stoppedAt = double.NegativeInfinity;
    private int _seed;

    public required ParticleStyle Style { get; set; }

    /// <summary>Whether it starts by itself whenever it is enabled.</summary>
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Whether its object is destroyed once it has played and the last particle is gone.</summary>
    public bool DestroysWhenDone { get; init; }

    /// <summary>Whether particles are alive or still to come.</summary>
    public bool IsPlaying => Clock.Time < _stoppedAt + Style.Lifetime;

    /// <summary>Starts a burst afresh, or keeps a loop going.</summary>
    public void Play()
    {
        if (!Style.Loops || !IsPlaying)
        {
            _startedAt = Clock.Time;
            _seed = (int)(Scatter.At(Transform.Position, (int)Clock.Frame) * Seeds);
            _births.AsSpan().Clear();
        }

        _stoppedAt = Style.Loops ? double.PositiveInfinity : _startedAt;
        if (DestroysWhenDone && IsActiveInScene)
        {
            StartRoutine(DestroyWhenDone());
        }
    }

    /// <summary>Lets no more particles be born; those alive live out their time.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, Clock.Time);

    internal void AddTo(BatchSet set, Quaternion cameraRotation)
    {
        var (style, material) = (Style, Style.Material);
        if (_births.Length != style.Count)
        {
            _births = new (int, Vector3)[style.Count];
        }

        for (var i = 0; i < style.Count; i++)
        {
            var lives = (Clock.Time - _startedAt) / style.Lifetime - (style.Loops ? (double)i / style.Count : 0);
            var generation = (int)Math.Floor(lives) + 1;
            var life = (float)(lives % 1);
            var age = life * style.Lifetime;
            if (generation < 1 || (style.Loops && Clock.Time - age > _stoppedAt))
            {
                continue;
            }

            // A particle stays where it was born, so that a moving emitter leaves a trail.
            if (_births[i].Generation != generation)
            {
                _births[i] = (generation, Transform.Position);
            }

            var chance = Chance(i, generation, 0);
            var velocity = style.Velocity + Chance(i, generation, 1) * style.Scatter;
            var flight = (velocity - Vector3.Up * (style.Gravity * age / 2)) * age;
            var place = _births[i].Place + chance * style.Area / 2 + flight;
            var turn = Chance(i, generation, 2) * (style.Spin * age);
            var rotation = style.FacesCamera
                ? cameraRotation * Rotations.Euler(0, 0, turn.Z)
                : Rotations.Euler(turn.X, turn.Y + chance.Y * 180, turn.Z);
            var size = style.Size * (0.8f + 0.2f * chance.X) * MathF.Sin(MathF.PI * MathF.Pow(life, 0.6f));
            var pose = Poses.At(place, rotation, new Vector3(size));
            set.Add(style.Mesh, pose, material.Tint, material.Glow, material.ShadingOr(Shading.Coarse));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    // Three numbers from −1 to 1 that are always the same for one particle, and leave the game's dice alone.
    private Vector3 Chance(int particle, int generation, int purpose)
    {
        var (first, seed) = (9 * particle + 3 * purpose, _seed + generation);
        return new Vector3(Scatter.Of(first, seed), Scatter.Of(first + 1, seed), Scatter.Of(first + 2, seed));
    }

    private IEnumerable<Wait> DestroyWhenDone()
    {
        yield return Wait.Until(() => !IsPlaying);
        Owner.Destroy();
    }
}
