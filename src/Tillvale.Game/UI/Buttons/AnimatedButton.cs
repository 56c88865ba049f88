/*
 * Grows or shrinks the button to a factor on press and back to 1 on release.
 */
namespace Tillvale.UI;

/// <summary>A button that changes size while it is held.</summary>
public class AnimatedButton : ButtonUI
{
    private const float ScaleMultiplier = 1.2f;
    private const float ScaleDuration = 0.05f;

    private float _scaleMultiplier;

    public void OverrideScale(float scale) => _scaleMultiplier = scale;

    /// <summary>
    /// Overwrites any factor set earlier, so an override has to come after creation, as
    /// AnimatedButtonScaleOverride does from OnStart.
    /// </summary>
    protected override void OnCreated() => _scaleMultiplier = ScaleMultiplier;

    protected override void OnPress()
    {
        base.OnPress();
        Scale(1, _scaleMultiplier);
    }

    protected override void OnUnpress()
    {
        base.OnUnpress();
        Scale(_scaleMultiplier, 1);
    }

    private void Scale(float from, float to)
    {
        // Starts from a fixed size, whatever the last tween left.
        Transform.LocalScale = new Vector3(from);
        Transform.ScaleTo(to, ScaleDuration).OnRealTime();
    }
}
