namespace Tillvale.Content.Synthesis;

/// <summary>A value that eases through evenly spaced points over the length of a sound.</summary>
internal sealed class Curve(params float[] points)
{
    /// <summary>The value at a progress from 0 to 1.</summary>
    public float At(float progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        var next = Math.Min(index + 1, points.Length - 1);
        return float.Lerp(points[index], points[next], Wave.Rise(position - index));
    }
}
