/*
 * Turns the controller's state into sound, smoke and movement on every late frame. Two eased
 * values shape the engine's note: _running fades it in and out with the ignition, and _revs
 * follows throttle and pace. The loop is silenced by volume alone, while the horn answers an event
 * for as long as the component is enabled.
 */
namespace Tillvale.Engine.Vehicles;

/// <summary>The signs of life of a vehicle: its engine's note and smoke, its horn and its steering wheel.</summary>
public sealed class VehicleEffects : Component
{
    private const float RevvingRate = 1.8f;
    private const float StartingRate = 1.5f;
    private const float SteeringWheelLock = 120;

    private float _fullVolume;
    private float _revs;
    private float _running;

    public required VehicleController Vehicle { get; init; }

    /// <summary>A loop of the engine idling.</summary>
    public required SoundSource Engine { get; init; }

    public required SoundSource Horn { get; init; }

    public required ParticleEmitter Exhaust { get; init; }

    /// <summary>Turns about its own y axis.</summary>
    public required Transform SteeringWheel { get; init; }

    /// <summary>
    /// Must be read before OnEnabled sets the volume to zero, since later volumes are fractions of
    /// it.
    /// </summary>
    protected override void OnCreated() => _fullVolume = Engine.Volume;

    protected override void OnEnabled()
    {
        Vehicle.HornSounded += Horn.Play;
        Engine.Volume = 0;
        Engine.Play();
    }

    protected override void OnDisabled() => Vehicle.HornSounded -= Horn.Play;

    protected override void OnLateFrame()
    {
        var throttle = Vehicle.IsEngineOn ? MathF.Abs(Vehicle.AccelerationInput) : 0;
        // With the clutch pressed the throttle counts for both parts, so full throttle at a
        // standstill aims at 1 rather than 0.6.
        var pace = Vehicle.ClutchInput > 0 ? throttle : Vehicle.Pace;
        _revs = Blend.Towards(_revs, 0.6f * throttle + 0.4f * pace, RevvingRate * Clock.Delta);
        _running = Blend.Towards(_running, Vehicle.IsEngineOn ? 1 : 0, StartingRate * Clock.Delta);
        // Running, the pitch goes from 1 at idle to 1.8 at full revs; it sinks to 0.5 as the
        // engine dies.
        Engine.Pitch = float.Lerp(0.5f, 1 + 0.8f * _revs, _running);
        Engine.Volume = _fullVolume * float.Lerp(0.6f, 1, _revs) * _running;

        if (Vehicle.IsEngineOn)
        {
            Exhaust.Play();
        }
        else
        {
            Exhaust.Stop();
        }

        SteeringWheel.LocalRotation = Rotations.Euler(0, Vehicle.Steering * SteeringWheelLock);
    }
}
