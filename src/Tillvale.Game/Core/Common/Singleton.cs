namespace Tillvale;

/// <summary>A service without a place in a scene, made on first use and kept for the run.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly RunLocal<T> Current = new(() => new T());

    public static T Instance => Current.Value;
}
