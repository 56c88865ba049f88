using System.Text.Json.Serialization;

namespace Tillvale.Delvepit;

/// <summary>What the digging mode saves in the progress record.</summary>
public sealed class DelvepitData
{
    [JsonInclude, JsonPropertyName("lastUsedOrders")]
    public List<int> LastUsedOrders { get; internal set; } = [];

    /// <summary>When the player last entered the map; 0 means never.</summary>
    [JsonInclude, PlausibleMoment]
    public long LastTimeLoaderUsed { get; internal set; }

    public void SetUpNewLastTimeLoaderUsed(long time)
    {
        LastTimeLoaderUsed = time;
        Global.SavesManager.Save();
    }
}
