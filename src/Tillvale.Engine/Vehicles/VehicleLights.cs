/*
 * Copies the controller's switches to the lamps on every late frame, so the lamps hold no state
 * that could drift from it. Both signals share one timer and therefore flash in step, while the
 * beacon blinks by the game clock.
 */
namespace Tillvale.Engine.Vehicles;

/// <summary>Shows a vehicle's lamps. Each is an object that is active while it shines.</summary>
public sealed class VehicleLights : Component
{
    private const float BlinkTime = 0.4f;

    private float _signalTime;
    private bool _isBlinkLit;

    public required VehicleController Vehicle { get; init; }

    public required SceneObject Headlights { get; init; }

    public required SceneObject InteriorLights { get; init; }

    public required SceneObject BrakeLights { get; init; }

    public required SceneObject LeftSignal { get; init; }

    public required SceneObject RightSignal { get; init; }

    /// <summary>Flashes while the engine runs.</summary>
    public required SceneObject Beacon { get; init; }

    /// <summary>Played each time a signal lights up.</summary>
    public required SoundSource Tick { get; init; }

    protected override void OnLateFrame()
    {
        var isSignalling = Vehicle.LeftSignalOn || Vehicle.RightSignalOn;
        // Lit for the first 0.4 s of each 0.8 s: at 0.9 s the remainder is 0.1, so it is lit
        // again.
        var isBlinkLit = isSignalling && _signalTime % (2 * BlinkTime) < BlinkTime;
        // Compared with the last frame's value before that is overwritten, so the tick sounds only
        // on the change from dark to lit.
        if (isBlinkLit && !_isBlinkLit)
        {
            Tick.Play();
        }

        _isBlinkLit = isBlinkLit;
        // Back to zero when neither signal is on, so the next signal lights up at once.
        _signalTime = isSignalling ? _signalTime + Clock.Delta : 0;

        Headlights.SetActive(Vehicle.HeadlightsOn);
        InteriorLights.SetActive(Vehicle.InteriorLightsOn);
        BrakeLights.SetActive(Vehicle.IsBraking);
        LeftSignal.SetActive(Vehicle.LeftSignalOn && isBlinkLit);
        RightSignal.SetActive(Vehicle.RightSignalOn && isBlinkLit);
        Beacon.SetActive(Vehicle.IsEngineOn && Clock.Time % 1 < 0.5);
    }
}
