/*
 * Reads the player's height ten times a second and rewrites the label only when the height has
 * changed.
 */
namespace Tillvale.Delvepit;

/// <summary>Reads out how far above or below the surface the player is.</summary>
public sealed class DepthPanelScript : Component
{
    private const float RefreshInterval = 0.1f;
    private const float SurfaceHeight = 3.1f;
    private const float UnitsPerMetre = 3;

    /// <summary>
    /// Null until the first reading, so that any height, even 0, counts as new.
    /// </summary>
    private float? _shownHeight;

    public required Transform PlayerTransform { get; init; }

    public required Label DepthText { get; init; }

    protected override void OnStart() => StartRoutine(Routine.Every(RefreshInterval, ShowDepth));

    private void ShowDepth()
    {
        var height = PlayerTransform.Position.Y;
        if (height != _shownHeight)
        {
            _shownHeight = height;
            // Negative below the surface: a height of 0.1 gives (0.1 - 3.1) / 3, shown as -1.0m.
            DepthText.Text = $"Depth: {(height - SurfaceHeight) / UnitsPerMetre:F1}m.";
        }
    }
}
