namespace Tillvale.Content;

/// <summary>An endless idle movement, on real time: a drift to and fro, a sway, a pulse or a spin.</summary>
public sealed class Motion : Component
{
    private Vector2 _drifted;

    /// <summary>The seconds that one round takes.</summary>
    public float Period { get; init; } = 2;

    /// <summary>The fraction of a round by which the movement lags.</summary>
    public float Lag { get; init; }

    /// <summary>How far the piece strays to either side.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The degrees that it leans to either side.</summary>
    public float Sway { get; init; }

    /// <summary>The degrees that it turns in a round.</summary>
    public float Spin { get; init; }

    /// <summary>The fraction by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    protected override void OnFrame()
    {
        var rounds = Clock.RealTime / Period - Lag;
        var wave = (float)double.SinPi(2 * rounds);
        this.Rect.Position += Drift * wave - _drifted;
        _drifted = Drift * wave;
        Transform.LocalRotation = Rotations.Euler(0, 0, Sway * wave + (float)(Spin * rounds % 360));
        if (Pulse != 0)
        {
            Transform.LocalScale = new Vector3(1 + Pulse * wave);
        }
    }
}
