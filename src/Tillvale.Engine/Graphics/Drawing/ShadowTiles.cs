namespace Tillvale.Engine.Graphics;

/// <summary>A run of tiles along one row of the shadow map.</summary>
public readonly record struct TileRun(int Row, int Start, int End);

/// <summary>Sums up what falls on each tile of the shadow map, to tell which have changed.</summary>
public sealed class ShadowTiles
{
    /// <summary>The tiles along a side of the map.</summary>
    public const int Across = 64;

    private int[] _sums = new int[Across * Across];
    private int[] _lastSums = new int[Across * Across];
    private bool _areAllStale;

    internal void BeginFrame()
    {
        (_sums, _lastSums) = (_lastSums, _sums);
        _areAllStale = false;
        Array.Clear(_sums);
    }

    internal void MakeAllStale() => _areAllStale = true;

    /// <summary>Adds a caster's stamp to the tiles under a box in the sun's view.</summary>
    internal void Stamp(in Bounds area, int stamp)
    {
        for (var row = Tile(area.Min.Y); row <= Tile(area.Max.Y); row++)
        {
            for (var column = Tile(area.Min.X); column <= Tile(area.Max.X); column++)
            {
                _sums[row * Across + column] += stamp;
            }
        }
    }

    internal bool IsAnyStale(in Bounds area)
    {
        for (var row = Tile(area.Min.Y); row <= Tile(area.Max.Y); row++)
        {
            for (var column = Tile(area.Min.X); column <= Tile(area.Max.X); column++)
            {
                if (IsStale(row, column))
                {
                    return true;
                }
            }
        }

        return false;
    }

    internal void ListStale(List<TileRun> runs)
    {
        runs.Clear();
        for (var row = 0; row < Across; row++)
        {
            for (var column = 0; column < Across; column++)
            {
                var start = column;
                while (column < Across && IsStale(row, column))
                {
                    column++;
                }

                if (column > start)
                {
                    runs.Add(new TileRun(row, start, column));
                }
            }
        }
    }

    private static int Tile(float coordinate) => Math.Clamp((int)((coordinate + 1) / 2 * Across), 0, Across - 1);

    private bool IsStale(int row, int column) =>
        _areAllStale || _sums[row * Across + column] != _lastSums[row * Across + column];
}
