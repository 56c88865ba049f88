/*
 * Checks that the static Preferences store keeps flushed values through kills, damaged files and
 * failed writes. Each test works in its own temporary folder, where the constructor has already
 * launched a run. Calling Launch again begins another run on the same folder without quitting the
 * one before, which plays the part of a kill, while Quit plays an orderly exit. Problems are read
 * back through Notices, which empties the queue, so each call sees only what is new.
 */
using System.Text.Json;

namespace Tillvale.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private Run _run;

    public PreferencesTests() => _run = Launch();

    private string MainFile => _folder[Preferences.FileName];

    private string BackupFile => _folder[Preferences.BackupFileName];

    public void Dispose()
    {
        _run.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void What_was_flushed_survives_a_kill_exactly()
    {
        const string text = "\"quoted\" \\ \n\t\0 größe ×2 🥕";
        Preferences.SetString("a \"key\"", text);
        Preferences.SetInt("whole", int.MinValue);
        Preferences.SetFloat("fraction", 1f / 3);
        Preferences.Flush();
        Preferences.SetInt("unflushed", 1);

        Launch();

        Assert.Equal(text, Preferences.GetString("a \"key\""));
        Assert.Equal(int.MinValue, Preferences.GetInt("whole"));
        Assert.Equal(1f / 3, Preferences.GetFloat("fraction"));
        Assert.Equal(0, Preferences.GetInt("unflushed"));
        // Reading a key as the wrong type gives that type's default instead of a conversion or an
        // exception.
        Assert.Equal(("", 0), (Preferences.GetString("whole"), Preferences.GetInt("a \"key\"")));
        Assert.Empty(Notices());
        using var file = JsonDocument.Parse(File.ReadAllBytes(MainFile));
        Assert.Equal(3, file.RootElement.GetPropertyCount());
    }

    [Fact]
    public void The_backup_follows_within_ten_seconds_and_at_exit()
    {
        Store(1);
        // Ten seconds suffice for level 1 to reach the backup. The five after level 2 do not, so
        // the kill leaves the backup one flush behind the main file.
        _run.Step(10);
        Store(2);
        _run.Step(5);
        Launch();
        Assert.Equal("""{"level":1}""", File.ReadAllText(BackupFile));

        Preferences.SetInt("level", 3);
        _run.Quit();
        Assert.All([MainFile, BackupFile], file => Assert.Equal("""{"level":3}""", File.ReadAllText(file)));
    }

    /// <summary>
    /// Being valid JSON is not enough: an array or a nested object parses but still counts as
    /// damage, and the last case has half a surrogate pair as its key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\":2,\"na")]
    [InlineData("{\"level\":2")]
    [InlineData("{\"level\":2}}")]
    [InlineData("\0\0\0\0")]
    [InlineData("[2]")]
    [InlineData("{\"level\":{}}")]
    [InlineData("{\"\\ud800\":2}")]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_its_place(string damage)
    {
        Store(1);
        _run.Quit();
        File.WriteAllText(MainFile, damage);

        Launch();

        Assert.Equal(1, Preferences.GetInt("level"));
        Assert.Equal([StorageNotice.BackupRestored], Notices());
        _run.Quit();
        Assert.Equal([damage], _folder.SetAside);
    }

    [Fact]
    public void With_no_usable_backup_the_store_starts_empty_and_keeps_every_damaged_file()
    {
        File.WriteAllText(MainFile, "first");
        File.WriteAllText(BackupFile, "second");
        // These files were written after the constructor's launch and are still noticed, so the
        // store reads them at its first use, which is here.
        Assert.Equal([StorageNotice.StartedAfresh], Notices());

        File.WriteAllText(MainFile, "third");
        Launch();
        Store(1);

        Assert.Equal([StorageNotice.StartedAfresh], Notices());
        Assert.Equal(["first", "second", "third"], _folder.SetAside);
    }

    [Fact]
    public void A_failed_write_leaves_the_file_whole_is_told_once_and_is_tried_again()
    {
        Store(1);

        // A folder in the draft's place stops the write for any user, which permissions would not.
        var obstacle = Directory.CreateDirectory(MainFile + ".tmp");
        Store(2);
        Store(3);
        Assert.Equal("""{"level":1}""", File.ReadAllText(MainFile));
        Assert.Equal([StorageNotice.WriteFailed], Notices());

        obstacle.Delete();
        // No value is set again before this flush, so level 3 must have stayed pending through the
        // failures.
        Preferences.Flush();
        Assert.Equal("""{"level":3}""", File.ReadAllText(MainFile));
    }

    private static void Store(int level)
    {
        Preferences.SetInt("level", level);
        Preferences.Flush();
    }

    private static IEnumerable<StorageNotice> Notices()
    {
        List<StorageNotice> notices = [];
        while (Preferences.TryTakeNotice(out var notice))
        {
            notices.Add(notice);
        }

        return notices;
    }

    private Run Launch() =>
        _run = Run.Begin(new RunOptions { DataFolder = _folder.Path, Resources = GameContent.Catalog });
}
