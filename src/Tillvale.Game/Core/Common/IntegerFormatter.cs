namespace Tillvale;

/// <summary>Amounts that fit a counter.</summary>
public static class IntegerFormatter
{
    /// <summary>
    /// Three digits at most, cut rather than rounded so that a counter never shows more than is held.
    /// </summary>
    public static string FormatToShort(int value) => value switch
    {
        >= 1_000_000_000 => Shorten(value / 1_000_000_000m, 'B'),
        >= 1_000_000 => Shorten(value / 1_000_000m, 'M'),
        >= 1_000 => Shorten(value / 1_000m, 'K'),
        _ => $"{value}",
    };

    private static string Shorten(decimal amount, char suffix)
    {
        var decimals = amount switch { < 10 => 2, < 100 => 1, _ => 0 };
        return $"{decimal.Round(amount, decimals, MidpointRounding.ToZero):0.##}<size=85%>{suffix}</size>";
    }
}
