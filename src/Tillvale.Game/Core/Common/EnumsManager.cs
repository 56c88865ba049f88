namespace Tillvale;

/// <summary>Questions about enums.</summary>
public static class EnumsManager
{
    /// <summary>Every value, in ascending order.</summary>
    public static List<T> GetAllEnumValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Order()];
}
