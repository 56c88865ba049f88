namespace Tillvale;

/// <summary>Authored values, read on first use from the JSON file named after their type.</summary>
public abstract record ParametersAsset<T>
    where T : ParametersAsset<T>
{
    private static readonly RunLocal<T> Loaded =
        new(() => Resources.Read<T>(Constants.ParametersPath + typeof(T).Name));

    /// <summary>The values in force. A host may replace them before the game starts.</summary>
    public static T Instance
    {
        get => Loaded.Value;
        set => Loaded.Value = value;
    }
}
