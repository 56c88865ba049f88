using System.Text.Json;

namespace Tillvale.Engine.Storage;

/// <summary>
/// A record that could be read only by mending it: its values that play cannot produce were put back to their
/// defaults. It is damage while a sound copy may still be found, and the best there is once none can.
/// </summary>
public sealed class MendedRecordException(object record, string reason) : JsonException(reason)
{
    /// <summary>The record, with every value that was mended at its default.</summary>
    public object Record { get; } = record;
}
