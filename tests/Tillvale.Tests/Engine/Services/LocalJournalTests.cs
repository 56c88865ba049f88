/*
 * Overfills a small journal and checks both its size on disk and its last line.
 */
namespace Tillvale.Tests;

public sealed class LocalJournalTests
{
    [Fact]
    public void The_file_stays_within_its_bound_and_keeps_the_newest_events()
    {
        using var folder = new TempFolder();
        var journal = new LocalJournal(folder.Path, maxBytes: 500);
        journal.Activate(Guid.Empty, countsFirstActivationAsUpdate: false);

        for (var number = 1; number <= 100; number++)
        {
            journal.Report($"event_{number}", "{}");
        }

        // A line takes at least 34 bytes, so 100 events exceed 3,400 and old ones must have gone.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 500, 1000);
        Assert.Equal("""{"name":"event_100","parameters":{}}""", File.ReadLines(folder[LocalJournal.FileName]).Last());
    }
}
