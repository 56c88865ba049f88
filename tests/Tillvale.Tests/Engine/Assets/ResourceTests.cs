/*
 * Reads a JSON file with one bad field and expects the error to name both the file and the field:
 * an unknown key by its own name, a bad value by its path, such as $.size.
 */
namespace Tillvale.Tests;

public sealed class ResourceTests
{
    [Theory]
    [InlineData("""{ "sise": 1 }""", "sise")]
    [InlineData("""{ "size": "large" }""", "$.size")]
    [InlineData("""{ "tint": "green" }""", "$.tint")]
    [InlineData("""{ "model": "Models/Gone" }""", "$.model")]
    public void A_broken_file_is_named_with_its_field(string json, string field)
    {
        using var run = EmptyRun.Reading(json);

        var error = Assert.Throws<ResourceException>(() => Resources.Read<Authored>("Parameters/Authored"));

        Assert.Contains("Parameters/Authored.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    private sealed record Authored(int Size = 0, Color Tint = default, Template? Model = null);
}
