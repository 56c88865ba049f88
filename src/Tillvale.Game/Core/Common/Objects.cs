/*
 * Keeps one run-local list per type argument; GetList returns a live view, so adding or removing
 * while enumerating it throws.
 */
namespace Tillvale;

/// <summary>One shared list for each type.</summary>
public static class Objects<T>
{
    private static readonly RunLocal<List<T>> Pool = new(() => []);

    public static void Add(T item) => Pool.Value.Add(item);

    public static void Remove(T item) => Pool.Value.Remove(item);

    public static IReadOnlyList<T> GetList() => Pool.Value.AsReadOnly();
}
