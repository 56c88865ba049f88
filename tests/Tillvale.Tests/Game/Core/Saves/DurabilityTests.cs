/*
 * Puts saved files through kills, damage and locks, and checks that play goes on while bytes the
 * game could not read stay on disk. KillTrial and DamageTrial carry out the first two tests. The
 * quarry tests prepare a game from the shared veteran save, spoil or lock files in its folder,
 * enter the quarry so that they are read, and then move soil to see what the game does to them
 * afterwards.
 */
namespace Tillvale.Tests;

/// <summary>The short runs of the trials that <c>scripts/soak</c> runs at length.</summary>
public sealed class DurabilityTests(ITestOutputHelper output)
{
    /// <summary>
    /// Built on first use and shared by the tests of the class, so a test must change the files in
    /// its game's folder and not the save itself.
    /// </summary>
    private static readonly Lazy<SampleSave> Veteran = new(SampleSave.Veteran);

    [Theory]
    [InlineData(Pursuit.Farming)]
    [InlineData(Pursuit.Digging)]
    public void A_killed_process_loses_nothing_that_it_had_saved(Pursuit pursuit)
    {
        using var trial = new KillTrial(pursuit, seed: 1);

        trial.KillOnce();
    }

    [Theory]
    [InlineData(SaveKind.Preferences, 16)]
    [InlineData(SaveKind.Chunk, 2)]
    [InlineData(SaveKind.Objects, 4)]
    public void The_game_plays_on_with_a_damaged_file_and_keeps_what_it_cannot_read(SaveKind kind, int files)
    {
        for (var seed = 1; seed <= files; seed++)
        {
            var trial = new DamageTrial(Veteran.Value, kind, seed);
            // Written before the trial is played, so that a failing seed can be seen in the
            // output.
            output.WriteLine($"{trial}");
            trial.Play();
        }
    }

    [Fact]
    public void Quarry_files_that_cannot_be_opened_are_not_written_over()
    {
        var save = Veteran.Value;
        using var game = save.Prepare(new GameRunOptions());
        game.Restart(isKilled: true);
        var names = save.NamesOf(SaveKind.Chunk).Concat(save.NamesOf(SaveKind.Objects)).ToList();

        // A lock stops the read for any user, which permissions would not.
        var locks = names.ConvertAll(name =>
            File.Open(game.Folder[name], FileMode.Open, FileAccess.Read, FileShare.None));
        game.EnterQuarry();
        // The locks go before the soil is moved, so the game could by then write to these files,
        // and only its own restraint keeps them.
        locks.ForEach(held => held.Dispose());
        game.MoveSoil();

        // The original bytes may be under the old name or under a longer one that begins with it,
        // such as a copy set aside.
        Assert.All(names, name => Assert.Contains(
            game.Folder.Files.Where(kept => kept.StartsWith(name)),
            kept => File.ReadAllBytes(game.Folder[kept]).SequenceEqual(save.Files[name])));
    }

    [Fact]
    public void Damaged_quarry_files_and_a_folder_in_a_files_place_are_kept_aside_and_told_of_once()
    {
        var save = Veteran.Value;
        using var game = save.Prepare(new GameRunOptions());
        // The veteran save must hold no chunk of this name, as CreateDirectory throws where a file
        // already stands.
        var (chunk, folder) = (save.NamesOf(SaveKind.Chunk).First(), Path.Combine("quarry", "0_0_0.chunk"));
        var objects = save.NamesOf(SaveKind.Objects).First();
        File.WriteAllBytes(game.Folder[chunk], save.Files[chunk][..9]);
        File.WriteAllText(game.Folder[objects], "{");
        Directory.CreateDirectory(game.Folder[folder]);
        game.Restart(isKilled: true);

        game.EnterQuarry();
        game.Play(1);

        Assert.Equal(StorageNotice.QuarryReset, Global.UIController.GetScreen<SaveNoticePopupUI>()?.Notice);
        // Entries are listed rather than files because one of the three is a folder. Both sides
        // are sorted, since the order of a directory listing is not guaranteed.
        Assert.Equal(
            new[] { chunk, folder, objects }.Select(name => $"{name}.damaged-1").Order(StringComparer.Ordinal),
            Directory.EnumerateFileSystemEntries(game.Folder.Path, "*.damaged-*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(game.Folder.Path, path)).Order(StringComparer.Ordinal));
        game.Player.Close<SaveNoticePopupUI>();
        // Moving soil makes the game touch the quarry again, which must not bring the notice back.
        game.MoveSoil();
        Assert.Null(Global.UIController.GetScreen<SaveNoticePopupUI>());
    }
}
