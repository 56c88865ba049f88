namespace Tillvale.Engine.Graphics;

/// <summary>Irregularity that comes out the same in every run, so that a model always looks the same.</summary>
public static class Scatter
{
    /// <summary>The turn, in degrees, from one leaf or stone to the next that never lines two of them up.</summary>
    public const float GoldenAngle = 137.5f;

    /// <summary>A number from −1 to 1 for the n-th of a series.</summary>
    public static float Of(int index, int seed = 0) => Mix(Mix((uint)seed) + (uint)index) / (uint.MaxValue / 2f) - 1;

    /// <summary>A number from −1 to 1 for a point; points that round to the same grain get the same number.</summary>
    public static float At(Vector3 point, int seed = 0, float grain = 0.00137f)
    {
        var cell = Vector3.Round(point / grain);
        return Of((int)Mix(Mix(Mix((uint)(int)cell.X) + (uint)(int)cell.Y) + (uint)(int)cell.Z), seed);
    }

    private static uint Mix(uint value)
    {
        value += 0x9E3779B9;
        value = (value ^ (value >> 16)) * 0x7FEB352D;
        value = (value ^ (value >> 15)) * 0x846CA68B;
        return value ^ (value >> 16);
    }
}
