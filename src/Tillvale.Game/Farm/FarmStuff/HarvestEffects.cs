/*
 * Shrinks a target to zero scale, then runs the caller's callback.
 */
namespace Tillvale.Gameplay;

/// <summary>How a harvest looks.</summary>
internal static class HarvestEffects
{
    private const float ShrinkSeconds = 0.2f;

    public static Tween ShrinkAway(this Transform target, Action then)
    {
        // Tweens still running could fight over the scale.
        Tween.StopAll(target);
        return target.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack).OnComplete(then);
    }
}
