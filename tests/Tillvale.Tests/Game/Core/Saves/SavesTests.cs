/*
 * Checks that progress survives storage, restarts and damage. The progress is a JSON text stored
 * as a string under SavesManager.PrefsKey in the preferences file, which is itself JSON and has a
 * backup beside it. Tests put such files or records in place before the game loads them, then
 * compare the coins, the notice shown and the files set aside. Shape derives the damaged files
 * from FullRecord, and the coin count tells which copy was loaded: 8 from the main file, 500 from
 * a sound backup, 0 from a new farm.
 */
using System.Text.Json.Nodes;

namespace Tillvale.Tests;

public sealed class SavesTests
{
    // Every key in its stored order, and no value at its default. Saves in players' hands look like this.
    private const string FullRecord = """
        {"isSoundsEnabled":false,"isMusicEnabled":false,"isVibrationEnabled":true,"sensValue":0.71,
        "currenciesData":{"currencyDatas":[{"Currency":2,"Amount":7},{"Currency":0,"Amount":8}]},
        "isFirstStartCompleted":true,"plays":1,"regTime":2,"hasDriverLicence":true,
        "delvepitData":{"lastUsedOrders":[3],"LastTimeLoaderUsed":4},
        "storeSystemData":{"LastRefreshTime":5,"RefreshCount":6,
        "BoughtProducts":[{"ID":1,"StockLeft":2,"BoughtNumber":3,"IsNew":false}]},
        "sellSystemData":{},"inventoryData":{"SeedsData":[{"ID":11,"Count":2,"MutationType":3,"Size":0.97}]},
        "openBeds":[2],"openPens":[1,4],
        "farmStuffData":{"Plants":[{"ID":1,"Position":{"x":1,"y":2,"z":3.3333333},"Rotation":{"x":0,"y":1,"z":0,"w":0},
        "ElapsedTime":12.7,"IsReady":true,"StageIndex":2,"PlotType":1,"PlantedTimestamp":988,"MutationType":3,
        "Size":1.02,"Fruits":[]}],
        "Animals":[{"ID":21,"Position":{"x":4,"y":5,"z":6},"Rotation":{"x":1,"y":0,"z":0,"w":0},"ElapsedTime":1.5,
        "IsReady":true,"StageIndex":1,"PenType":2,"SpawnedTimestamp":9,"MutationType":3,"Size":1.01,"Products":[],
        "AnimalGrowType":1}]},
        "firstStartGameTime":10,
        "tutorialsData":{"_completed":[0,3],"_hasProgress":true,"_currentTutorial":3,"_currentStepIndex":5},
        "hasGrazierLicence":true,
        "coreLoopQuestData":{"IsActive":true,"TargetItemId":11,"TargetRequired":4,"TargetSold":1,
        "LastQuestStartTime":12},
        "questsData":{"_playtimeSeconds":13,"_q1Completed":true,"_q2Completed":true,"_q3Completed":true,
        "_hasActive":true,"_activeIndex":2},
        "experienceData":{"experienceAmount":127.5,"lastMainStep":1,"lastTutorStep":10,"lastMainQuestStep":2,
        "freePlayStepsPlayed":14},
        "isStoreAndMarketAvailable":true,"isBedAndPenUpgradesAllowed":true}
        """;

    [Fact]
    public void A_stored_record_is_written_back_to_the_letter()
    {
        using var run = new EmptyRun();
        // The line breaks are there for reading only and are taken out, as the comparison is
        // exact. A lost key, a changed order or a number written with other digits, such as
        // 3.3333333, would fail it.
        var text = FullRecord.ReplaceLineEndings("");
        // The text is stored before this test first touches Global.SavesManager, so that it is the
        // record the manager loads.
        Preferences.SetString(SavesManager.PrefsKey, text);

        Global.SavesManager.Save();

        Assert.Equal(text, Preferences.GetString(SavesManager.PrefsKey));
    }

    [Fact]
    public void Only_the_first_start_grants_currency_and_stamps_the_time()
    {
        using var game = GameRun.Start();
        var first = game.StoredProgress;

        game.Restart(after: TimeSpan.FromDays(1));

        // Energy still at 100 after the second start shows that the grant was not given again.
        Assert.Equal((0, 100), (game.Money, game.Energy));
        Assert.NotEqual(0, Global.SavesManager.RegTime);
        // The restart comes a day later, so a time stamped anew could not equal the one stored at
        // the first start.
        Assert.Equal((long)first["regTime"]!, Global.SavesManager.RegTime);
        Assert.Equal(Global.SavesManager.RegTime, Global.SavesManager.FirstStartGameTime);
    }

    [Fact]
    public void A_first_start_reaches_the_disk_with_its_whole_grant_or_not_at_all()
    {
        List<string?> onDisk = [];
        // Declared ahead of its value because the callback below captures it. The callback runs
        // during Launch, by which time Prepare has returned and the variable is set.
        GameRun game = null!;
        game = GameRun.Prepare(new GameRunOptions
        {
            BeforeLaunch = () => EventBus.CurrencyIncome.Add((_, _, _) => onDisk.Add(StoredRecord(game.Folder))),
        });
        using var _ = game;

        game.Launch();

        var grant = $$"""{"Currency":2,"Amount":{{Global.GeneralParameters.StartEnergyCurrency}}}""";
        // Two incomes are raised, and the file is read at both. It has to hold either no record or
        // one with the energy already in it, so a kill at either moment leaves a new game or a
        // full grant.
        Assert.Equal(2, onDisk.Count);
        Assert.All(onDisk, record => Assert.True(record is null || record.Contains(grant), record));
        Assert.Contains(grant, game.StoredText);
    }

    [Fact]
    public void A_record_of_another_version_takes_defaults_for_what_it_lacks_and_is_no_damage()
    {
        using var game = GameRun.Prepare();

        // A record written by another version: some records inside it lack keys, and it holds one unknown here.
        game.LaunchOn(PreparedSaves.Whole("""
            {"isMusicEnabled":false,"currenciesData":{"currencyDatas":[]},"fromALaterVersion":1,
            "inventoryData":{"SeedsData":[{"ID":11,"Count":2}]},"tutorialsData":{},"experienceData":{"lastMainStep":1},
            "farmStuffData":{"Plants":[{"ID":1,"Rotation":{}}]}}
            """));
        game.Play(1);

        Assert.False(Global.SavesManager.IsMusicEnabled);
        Assert.Equal(2, game.Inventory.GetCount(Items.Carrot));
        // The empty Rotation has to come out as no turn at all, which leaves the plant facing
        // Vector3.Forward.
        Assert.Equal(Vector3.Forward, Assert.Single(game.Farm.Plants).Transform.Forward);
        Assert.Empty(game.Folder.SetAside);
        Assert.Null(Global.UIController.GetScreen<SaveNoticePopupUI>());
    }

    // A sound main file holds 8 coins and its backup 500; a fresh farm has none.
    [Theory]
    [InlineData("{}", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("no record", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("empty record", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("empty record last", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("without currenciesData", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("without farmStuffData", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("without tutorialsData", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("without hasDriverLicence", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("null purse", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("null section", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("negative", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("too large", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("unknown mutation", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("unknown item", "sound", 500, StorageNotice.BackupRestored, "main")]
    [InlineData("negative", "absent", 8, StorageNotice.Mended, "main")]
    [InlineData("unknown item", "absent", 8, StorageNotice.Mended, "main")]
    [InlineData("without farmStuffData", "absent", 8, StorageNotice.Mended, "main")]
    [InlineData("without inventoryData", "cut", 8, StorageNotice.Mended, "backup main")]
    [InlineData("unknown mutation", "cut", 8, StorageNotice.Mended, "backup main")]
    [InlineData("too large", "negative", 8, StorageNotice.Mended, "backup main")]
    [InlineData("cut", "negative", 8, StorageNotice.Mended, "backup main")]
    [InlineData("empty record", "absent", 0, StorageNotice.StartedAfresh, "main")]
    [InlineData("whole", "cut", 8, null, "backup")]
    [InlineData("whole", "empty record", 8, null, "backup")]
    [InlineData("whole", "negative", 8, null, "backup")]
    [InlineData("whole", "without experienceData", 8, null, "backup")]
    [InlineData("unknown tutorial", "cut", 8, null, "backup")]
    public void A_damaged_save_loads_the_soundest_copy_says_so_and_keeps_every_damaged_file(
        string main, string backup, int coins, StorageNotice? notice, string setAside)
    {
        // A sound backup is preferred to a spoilt main file. Without one, the better copy is
        // mended: a cut main file with a negative backup gives 8 coins, because that backup is
        // made from the whole record and only its energy is wrong. A bad backup beside a whole
        // main file is set aside without a notice.
        using var game = GameRun.Prepare();
        WriteSave(game.Folder[Preferences.FileName], main);
        WriteSave(game.Folder[Preferences.BackupFileName], backup);

        game.Launch();
        game.WaitUntilPlayable();
        game.Play(1);

        Assert.Equal(coins, game.Money);
        var stacks = Global.SavesManager.InventoryData.SeedsData;
        // A mutation of -1 has to be replaced in loading and not merely tolerated.
        Assert.All(stacks, stack => Assert.True(Enum.IsDefined(stack.MutationType), $"{stack.MutationType}"));
        Assert.Equal(notice, Global.UIController.GetScreen<SaveNoticePopupUI>()?.Notice);
        var aside = game.Folder.Files.Where(name => name.Contains(".damaged-")).ToList();
        // The part of the name before the damage suffix tells which of the two files was set
        // aside.
        var isMain = aside.ConvertAll(name => name.StartsWith(Preferences.FileName));
        Assert.Equal(setAside, string.Join(" ", isMain.Select(fromMain => fromMain ? "main" : "backup")));
        // Shape gives the same text for the same name, so calling it again yields the exact
        // content that the set-aside file must have kept.
        Assert.Equal(
            isMain.Select(fromMain => fromMain ? main : backup).Select(Shape),
            aside.Select(name => File.ReadAllText(game.Folder[name])));

        // Long enough for the backup to be written, which must not lose what was loaded.
        game.Play(11);
        game.Restart(isKilled: true);
        Assert.Equal(coins, game.Money);
        // An unchanged count means that the files written since then load without being taken for
        // damaged.
        Assert.Equal(aside.Count, game.Folder.Files.Count(name => name.Contains(".damaged-")));
    }

    /// <summary>
    /// The record mixes impossible numbers with good entries. Both kinds are checked: the first
    /// have to return to usable values, while the plant, the animal and the open pen remain.
    /// </summary>
    [Fact]
    public void Without_a_backup_numbers_that_play_cannot_produce_are_reset_and_the_rest_is_kept()
    {
        using var game = GameRun.Prepare();

        game.LaunchOn(PreparedSaves.Whole("""
            {"sensValue":3e38,"hasDriverLicence":true,"openPens":[1],
            "currenciesData":{"currencyDatas":[{"Currency":0,"Amount":2147483640},{"Currency":2,"Amount":-5}]},
            "delvepitData":{"LastTimeLoaderUsed":99000000000},"storeSystemData":{"LastRefreshTime":99000000000},
            "inventoryData":{"SeedsData":[{"ID":11,"Count":2,"Size":1e20},{"ID":12,"Count":2147483647}]},
            "farmStuffData":{"Plants":[{"ID":1,"Position":{"x":1e6},"Size":-1}],
            "Animals":[{"ID":21,"PenType":1,"Position":{"y":-3e38}}]},
            "experienceData":{"experienceAmount":1e20,"lastMainStep":1,"lastTutorStep":-9}}
            """));
        // The purse starts 7 below int.MaxValue, so this sale would overflow it. The coins have to
        // stop at int.MaxValue and not wrap round to a negative sum.
        Global.SellSystemManager.SellAll();
        game.Play(1);

        Assert.Equal(StorageNotice.Mended, Global.UIController.GetScreen<SaveNoticePopupUI>()?.Notice);
        Assert.Single(game.Folder.SetAside);
        Assert.Equal((int.MaxValue, 0), (game.Money, game.Energy));
        Assert.Equal((0.3f, 1), (Global.SavesManager.SensValue, Global.ExperienceManager.CurrentLvl));
        Assert.DoesNotContain(game.LogLines, line => line.Level == LogLevel.Error);
        // Both stored times lie far ahead of the clock. Taken as they stand, they would keep the
        // pit shut and the store waiting, so access has to be open and the next refresh at most an
        // hour away.
        Assert.True(Global.DelvepitManager.IsDelvepitAccessible());
        Assert.InRange(Global.StoreSystemManager.GetSecondsUntilNextRefresh(), 0, TimeSpan.SecondsPerHour);
        var plant = Assert.Single(game.Farm.Plants);
        // The stored x of 1e6 and size of -1 are replaced by the first bed's position and a size
        // of 1.
        Assert.Equal((game.FirstBed.Transform.Position, 1), (plant.Transform.Position.Flat(), plant.Size));
        // Put back in its pen, where it has since walked a little way.
        var (hen, pen) = (game.Farm.Animals[0].Transform.Position, game.FirstPen.AreaCollider!);
        // A point inside a collider is its own closest point, so a distance near 0 places the hen
        // within the pen.
        Assert.True(Vector3.Distance(pen.ClosestPoint(hen), hen) < 0.01f, $"The hen stood at {hen}.");
    }

    /// <summary>
    /// The rows fail in different ways: two are not objects, one breaks off in the middle, one has
    /// text for a number and one has a number too large for its type.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"hasDriverLicence":true,"currenciesData":{"curr""")]
    [InlineData("""{"plays":"many"}""")]
    [InlineData("""{"sensValue":1e999}""")]
    public void An_invalid_record_is_set_aside_and_play_goes_on_from_the_backup(string progress)
    {
        using var game = GameRun.OnFarm();
        game.Run.Quit();

        game.LaunchOn(progress);

        // The record that breaks off grants the licence before its end, so a false here shows that
        // nothing was taken over from the part that could be read.
        Assert.Equal((500, false), (game.Money, Global.SavesManager.HasDriverLicence));
        var aside = Assert.Single(game.Folder.SetAside);
        // The set-aside file is the whole preferences file, so the record is read from under its
        // key, where it must be unaltered even though it is invalid.
        Assert.Equal(progress, (string?)JsonNode.Parse(aside)![SavesManager.PrefsKey]);
    }

    [Fact]
    public void An_invalid_record_in_the_backup_too_starts_a_new_game()
    {
        using var run = new EmptyRun();
        // The main file holds a number where the record's text belongs, and the backup holds text
        // that is unfinished JSON, so neither copy can be used.
        File.WriteAllText(run.Folder[Preferences.FileName], """{"Progress":7}""");
        File.WriteAllText(run.Folder[Preferences.BackupFileName], """{"Progress":"{"}""");

        // Asking for the energy makes the saves load, so it has to come before the notice is
        // taken. The 100 is the grant of a new game.
        Assert.Equal(100, ECurrencyType.Energy.GetAmount());

        Assert.True(Preferences.TryTakeNotice(out var notice));
        Assert.Equal(StorageNotice.StartedAfresh, notice);
        // Taking the notice uses it up, so it can be told just once.
        Assert.False(Preferences.TryTakeNotice(out _));
        Assert.Equal(2, run.Folder.SetAside.Count());
    }

    private static void WriteSave(string path, string shape)
    {
        // For "absent" no file is written, which differs from writing an empty one.
        if (shape != "absent")
        {
            File.WriteAllText(path, Shape(shape));
        }
    }

    /// <summary>A preferences file, whole or damaged in one way.</summary>
    private static string Shape(string name)
    {
        var whole = FullRecord.ReplaceLineEndings("");
        // The same record with 500 coins in place of 8. The searched text must match FullRecord to
        // the letter; otherwise Replace changes nothing and the sound backup can no longer be told
        // from the main file.
        var older = whole.Replace("""{"Currency":0,"Amount":8}""", """{"Currency":0,"Amount":500}""");
        // The cut keeps 200 characters, which ends the file inside the record's string. "empty
        // record last" drops the closing brace and adds the Progress key a second time with an
        // empty record. For "without farmStuffData", name[8..] skips the 8 characters of "without
        // " and leaves the key to remove. An unlisted name throws, so a misspelt row cannot pass
        // as a whole file.
        return name switch
        {
            "whole" => Stored(whole),
            "sound" => Stored(older),
            "cut" => Stored(whole)[..200],
            "{}" => "{}",
            "no record" => """{"TimeManager.DaysOffset":0}""",
            "empty record" => Stored("{}"),
            "empty record last" => Stored(whole).TrimEnd('}') + ""","Progress":"{}"}""",
            _ when name.StartsWith("without ") => Stored(Edit(whole, progress => progress.AsObject().Remove(name[8..]))),
            "null purse" => Stored(Edit(whole, progress => progress["currenciesData"] = null)),
            "null section" => Stored(Edit(whole, progress => progress["inventoryData"] = null)),
            "negative" => Stored(Edit(whole, progress => Energy(progress)["Amount"] = -7)),
            "too large" => Stored(Edit(whole, progress => FirstStack(progress)["Count"] = 1e12)),
            "unknown mutation" => Stored(Edit(whole, progress => FirstStack(progress)["MutationType"] = -1)),
            "unknown item" => Stored(Edit(whole, progress => FirstStack(progress)["ID"] = 999)),
            "unknown tutorial" => Stored(Edit(whole, progress => progress["tutorialsData"]!["_currentTutorial"] = 99)),
            _ => throw new ArgumentException(name),
        };

        // Relies on FullRecord listing currency 2 first; the coins are the second entry and must
        // stay intact for the coin checks.
        static JsonNode Energy(JsonNode progress) => progress["currenciesData"]!["currencyDatas"]![0]!;

        static JsonNode FirstStack(JsonNode progress) => progress["inventoryData"]!["SeedsData"]![0]!;

        // The record goes in as a string and not as a nested object, so its quotes are escaped and
        // damage inside it leaves the outer file valid JSON.
        static string Stored(string progress) => new JsonObject { [SavesManager.PrefsKey] = progress }.ToJsonString();

        static string Edit(string progress, Action<JsonNode> edit)
        {
            var node = JsonNode.Parse(progress)!;
            edit(node);
            return node.ToJsonString();
        }
    }

    /// <summary>
    /// Gives null both when the file does not exist yet and when it holds no record, which the
    /// first-start test accepts alike.
    /// </summary>
    private static string? StoredRecord(TempFolder folder) => File.Exists(folder[Preferences.FileName])
        ? (string?)JsonNode.Parse(File.ReadAllText(folder[Preferences.FileName]))![SavesManager.PrefsKey]
        : null;
}
