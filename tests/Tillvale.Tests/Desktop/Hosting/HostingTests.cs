/*
 * Checks what surrounds the game on a desktop: reading the command line, claiming the data folder
 * and writing the log. The files live in a temporary folder that is disposed after each test.
 * Several tests make one part fail, such as a deleted folder or a console that throws, and check
 * that the rest carries on.
 */
using System.CommandLine;
using Tillvale.Desktop;

namespace Tillvale.Tests;

public sealed class HostingTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--size", "wide")]
    [InlineData("--size", "0x0")]
    [InlineData("--size", "-800x600")]
    [InlineData("--size", "800x99999999999")]
    [InlineData("--size")]
    [InlineData("--colour")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", " ")]
    [InlineData("--data-dir", "a\0b")]
    public void A_bad_option_is_refused_in_one_line_of_words(params string[] arguments)
    {
        var command = new Command("game") { CommandLine.SizeOption(""), CommandLine.DataFolderOption("", "saves") };
        // Fails the test if a bad option gets through parsing, since the action would then run.
        command.SetAction(_ => Assert.Fail("The command ran."));
        var errors = new StringWriter();

        Assert.Equal(2, CommandLine.Invoke(command, arguments, errors));
        // The line ending at the end is trimmed first; otherwise the split would give a second,
        // empty piece and Single would fail.
        var line = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.DoesNotContain("System.", line);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_of_the_game_at_a_time()
    {
        using (new DataFolderLock(_folder["new"]))
        {
            var refusal = Assert.Throws<PlatformException>(() => new DataFolderLock(_folder["new"]));
            Assert.Contains("Another copy", refusal.Message);
        }

        // The first claim ended with its using block, so the same folder can be claimed again
        // without an exception.
        using var next = new DataFolderLock(_folder["new"]);
    }

    [Fact]
    public void A_data_folder_removed_during_play_is_made_again_at_the_next_save_and_stays_claimed()
    {
        var folder = _folder["removed"];
        using var claim = new DataFolderLock(folder);
        using var run = Run.Begin(new RunOptions
        {
            DataFolder = folder,
            Resources = GameContent.Catalog,
            FolderMadeAgain = claim.ClaimAgain,
        });
        Preferences.SetInt("level", 1);
        Preferences.Flush();

        // The claimed folder goes while the claim is still held. The next flush has to make it
        // again, and ClaimAgain, handed over as FolderMadeAgain, is what lets the last line still
        // find it taken.
        Directory.Delete(folder, recursive: true);
        Preferences.SetInt("level", 2);
        Preferences.Flush();

        Assert.Equal("""{"level":2}""", File.ReadAllText(Path.Combine(folder, Preferences.FileName)));
        Assert.Contains("Another copy", Assert.Throws<PlatformException>(() => new DataFolderLock(folder)).Message);
    }

    [Fact]
    public void The_log_stays_within_its_bound_and_keeps_the_latest_lines()
    {
        var log = new LogFile(_folder.Path, TextWriter.Null, maxBytes: 1000);

        for (var line = 1; line <= 200; line++)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"line {line}"));
        }

        // The 200 lines come to over 3000 bytes, so some must have been dropped. The lower bound
        // shows that trimming does not throw nearly everything away.
        Assert.InRange(Directory.GetFiles(_folder.Path).Sum(file => new FileInfo(file).Length), 1000, 2000);
        Assert.EndsWith("Warning: line 200", File.ReadLines(_folder["log.txt"]).Last());
    }

    [Fact]
    public void A_log_that_cannot_be_written_still_reaches_the_console()
    {
        var console = new StringWriter();

        // Nothing creates the folder "gone", so the log has nowhere to write.
        new LogFile(_folder["gone"], console).Write(new LogEntry(LogLevel.Info, "hello"));

        Assert.Contains("hello", console.ToString());
    }

    [Fact]
    public void A_console_that_has_gone_still_leaves_the_line_in_the_log()
    {
        new LogFile(_folder.Path, new ClosedTerminal()).Write(new LogEntry(LogLevel.Info, "Quitting"));

        Assert.Contains("Quitting", File.ReadAllText(_folder["log.txt"]));
    }

    private sealed class ClosedTerminal : StringWriter
    {
        public override void Write(string? value) => throw new IOException("Input/output error");
    }
}
