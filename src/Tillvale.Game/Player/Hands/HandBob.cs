/*
 * Each call to Advance sets the pivot's height from the body's level speed, measured from where
 * the pivot sat at construction.
 */
namespace Tillvale.Gameplay;

/// <summary>Lets the hand rise and fall with the farmer's stride, and settle when the farmer stands.</summary>
internal sealed class HandBob(Transform pivot, CharacterBody body)
{
    private const float StandingSpeed = 0.1f;
    private const float SettlingRate = 5;

    private readonly Vector3 _restingPosition = pivot.LocalPosition;
    private float _phase;

    public void Advance()
    {
        var speed = body.Velocity.Flat().Length();
        if (speed < StandingSpeed)
        {
            _phase = 0;
            pivot.LocalPosition =
                Vector3.Lerp(pivot.LocalPosition, _restingPosition, Blend.Saturate(SettlingRate * Clock.Delta));
            return;
        }

        // At speed 1 the phase gains 4 radians a second and the swing is 0.005; from 1.5 the pace
        // stays at 6.
        _phase += Math.Clamp(4 * speed, 1.5f, 6) * Clock.Delta;
        pivot.LocalPosition = _restingPosition + Vector3.Up * MathF.Min(0.005f * speed, 0.12f) * MathF.Sin(_phase);
    }
}
