namespace Tillvale.Tools;

/// <summary>Finds views, benchmarks and soaks, so that adding one takes nothing but its own file.</summary>
internal static class Discovery
{
    /// <summary>One of each class that implements an interface, in order of their names.</summary>
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;

    /// <summary>Those whose names begin with one of the prefixes; all of them when none is given.</summary>
    /// <exception cref="PlatformException">A prefix matches nothing.</exception>
    public static List<T> Matching<T>(this IEnumerable<T> items, Func<T, string> name, string[] prefixes)
    {
        var all = items.ToList();
        if (prefixes.FirstOrDefault(prefix => !all.Any(item => Matches(item, prefix))) is { } unknown)
        {
            throw new PlatformException($"There is no '{unknown}'. There are: {string.Join(", ", all.Select(name))}.");
        }

        return all.FindAll(item => prefixes is [] || prefixes.Any(prefix => Matches(item, prefix)));

        bool Matches(T item, string prefix) => name(item).StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
    }
}
