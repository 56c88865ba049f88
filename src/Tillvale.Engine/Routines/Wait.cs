namespace Tillvale.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double _gameTime;
    private readonly double _realTime;
    private readonly Func<bool>? _condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool isForEndOfFrame = false)
    {
        _gameTime = gameTime;
        _realTime = realTime;
        _condition = condition;
        IsForEndOfFrame = isForEndOfFrame;
    }

    /// <summary>Until the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(isForEndOfFrame: true);

    internal bool IsForEndOfFrame { get; }

    internal bool IsOver => Clock.Time >= _gameTime && Clock.RealTime >= _realTime && (_condition?.Invoke() ?? true);

    internal bool IsNeedless => _condition?.Invoke() ?? false;

    /// <summary>For seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Clock.Time + seconds);

    /// <summary>For seconds of real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(realTime: Clock.RealTime + seconds);

    /// <summary>Until a condition holds, tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
