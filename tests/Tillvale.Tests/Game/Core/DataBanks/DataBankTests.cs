/*
 * Feeds the data banks hand-made JSON with an empty item list, so that the reference to item 23
 * cannot be resolved and loading has to fail.
 */
using System.Text;

namespace Tillvale.Tests;

public sealed class DataBankTests
{
    [Fact]
    public void An_id_that_the_bank_lacks_is_named_with_its_file_and_field()
    {
        using var run = new EmptyRun(new ResourceCatalog(name => new MemoryStream(Encoding.UTF8.GetBytes(
            name.Contains(nameof(InventoryBank)) ? """{ "items": [] }""" : """{ "cowProductConfig": 23 }"""))));

        var refusal = Assert.Throws<ResourceException>(() => Global.QuestsParameters);

        Assert.Matches("QuestsParameters.json.*cowProductConfig.*23", refusal.Message);
    }
}
