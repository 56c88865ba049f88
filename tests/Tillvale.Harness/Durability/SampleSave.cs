namespace Tillvale.Harness;

/// <summary>The kinds of file that the game keeps.</summary>
public enum SaveKind
{
    Preferences,
    Chunk,
    Objects,
}

/// <summary>The files that a game left in its data folder, and when.</summary>
public sealed record SampleSave(DateTimeOffset Time, IReadOnlyDictionary<string, byte[]> Files)
{
    /// <summary>A player with a bit of everything: crops, animals, produce, a sell task and a dug quarry.</summary>
    public static SampleSave Veteran()
    {
        using var game = GameRun.OnFarm();
        game.MakeFarmBusy(plants: 18, animals: 12);
        game.Inventory.AddYield(Items.Pumpkin, 3, 1.02f, MutationType.Golden);
        game.Inventory.AddYield(Items.Carrot, 9);
        game.Inventory.AddYield(Items.Chicken, 1);
        game.Play(2);
        game.EnterQuarry();
        game.MoveSoil();
        PlacedObjectsManager.Instance!.Obj[ItemType.Vase].Instantiate(new Vector3(5, -2, 0), Quaternion.Identity)
            .AddUniqueID();
        game.Run.Quit();
        return Of(game);
    }

    /// <summary>A newcomer at each step of the tutorials.</summary>
    public static List<SampleSave> Lessons()
    {
        using var game = GameRun.Start();
        var pupil = new Pupil(game);
        List<SampleSave> samples = [];
        while (pupil.Lesson is var lesson and not (ETutorialType.CoreLoop, 1))
        {
            pupil.PlayUntil(() => pupil.Lesson != lesson);
            game.Run.Quit();
            samples.Add(Of(game));
            game.Restart(isKilled: true);
        }

        return samples;
    }

    public IEnumerable<string> NamesOf(SaveKind kind) => Files.Keys.Where(name => name.EndsWith(kind switch
    {
        SaveKind.Preferences => Preferences.FileName,
        SaveKind.Chunk => ".chunk",
        _ => "ObjData.json",
    }));

    /// <summary>A game that has not been launched yet, on a copy of these files.</summary>
    public GameRun Prepare(GameRunOptions options)
    {
        var game = GameRun.Prepare(options);
        game.WallClock.Advance(Time - game.WallClock.GetUtcNow());
        foreach (var (name, contents) in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(game.Folder[name])!);
            File.WriteAllBytes(game.Folder[name], contents);
        }

        return game;
    }

    private static SampleSave Of(GameRun game) => new(
        game.WallClock.GetUtcNow(),
        game.Folder.Files.ToDictionary(name => name, name => File.ReadAllBytes(game.Folder[name])));
}
