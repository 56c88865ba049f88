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
        var text = FullRecord.ReplaceLineEndings("");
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

        Assert.Equal((0, 100), (game.Money, game.Energy));
        Assert.NotEqual(0, Global.SavesManager.RegTime);
        Assert.Equal((long)first["regTime"]!, Global.SavesManager.RegTime);
        Assert.Equal(Global.SavesManager.RegTime, Global.SavesManager.FirstStartGameTime);
    }

    [Fact]
    public void A_first_start_reaches_the_disk_with_its_whole_grant_or_not_at_all()
    {
        List<string?> onDisk = [];
        GameRun game = null!;
        game = GameRun.Prepare(new GameRunOptions
        {
            BeforeLaunch = () => EventBus.CurrencyIncome.Add((_, _, _) => onDisk.Add(StoredRecord(game.Folder))),
        });
        using var _ = game;

        game.Launch();

        var grant = $$"""{"Currency":2,"Amount":{{Global.GeneralParameters.StartEnergyCurrency}}}""";
        Assert.Equal(2, onDisk.Count);
        Assert.All(onDisk, record => Assert.True(record is null || record.Contains(grant), record));
        Assert.Contains(grant, game.StoredText);
    }

    [Fact]
    public void Absent_keys_and_nulls_take_their_defaults()
    {
        using var game = GameRun.Prepare();

        game.LaunchOn("""
            {"isMusicEnabled":false,"currenciesData":{"currencyDatas":null},"openBeds":null,"questsData":null,
            "inventoryData":{"SeedsData":[null,{"ID":11,"Count":2}]},"fromALaterVersion":1,
            "farmStuffData":{"Plants":[null,{"ID":1,"Position":null,"Rotation":{},"Fruits":null}]}}
            """);

        var saves = Global.SavesManager;
        Assert.Equal((false, true, 0.3f), (saves.IsMusicEnabled, saves.IsSoundsEnabled, saves.SensValue));
        Assert.Equal(2, game.Inventory.GetCount(Items.Carrot));
        Assert.Equal(Vector3.Forward, Assert.Single(game.Farm.Plants).Transform.Forward);
        Assert.DoesNotContain("null", game.StoredText);
        Assert.Empty(game.Folder.SetAside);
    }

    [Fact]
    public void Numbers_that_play_cannot_produce_are_reset_and_the_rest_is_kept()
    {
        using var game = GameRun.Prepare();

        game.LaunchOn("""
            {"sensValue":3e38,"hasDriverLicence":true,"openPens":[1],
            "currenciesData":{"currencyDatas":[{"Currency":0,"Amount":2147483640},{"Currency":2,"Amount":-5}]},
            "delvepitData":{"LastTimeLoaderUsed":99000000000},"storeSystemData":{"LastRefreshTime":99000000000},
            "inventoryData":{"SeedsData":[{"ID":11,"Count":2,"Size":1e20},{"ID":12,"Count":2147483647}]},
            "farmStuffData":{"Plants":[{"ID":1,"Position":{"x":1e6},"Size":-1}],
            "Animals":[{"ID":21,"PenType":1,"Position":{"y":-3e38}}]},
            "experienceData":{"experienceAmount":1e20,"lastMainStep":1,"lastTutorStep":-9}}
            """);
        Global.SellSystemManager.SellAll();

        Assert.Equal((int.MaxValue, 0), (game.Money, game.Energy));
        Assert.Equal((0.3f, 1), (Global.SavesManager.SensValue, Global.ExperienceManager.CurrentLvl));
        Assert.DoesNotContain(game.LogLines, line => line.Level == LogLevel.Error);
        Assert.True(Global.DelvepitManager.IsDelvepitAccessible());
        Assert.InRange(Global.StoreSystemManager.GetSecondsUntilNextRefresh(), 0, TimeSpan.SecondsPerHour);
        var plant = Assert.Single(game.Farm.Plants);
        Assert.Equal((game.FirstBed.Transform.Position, 1), (plant.Transform.Position.Flat(), plant.Size));
        Assert.True(Vector3.Distance(game.Farm.Animals[0].Transform.Position, game.FirstPen.Transform.Position) < 1);
    }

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

        Assert.Equal((500, false), (game.Money, Global.SavesManager.HasDriverLicence));
        var aside = Assert.Single(game.Folder.SetAside);
        Assert.Equal(progress, (string?)JsonNode.Parse(aside)![SavesManager.PrefsKey]);
    }

    [Fact]
    public void An_invalid_record_in_the_backup_too_starts_a_new_game()
    {
        using var run = new EmptyRun();
        File.WriteAllText(run.Folder[Preferences.FileName], """{"Progress":7}""");
        File.WriteAllText(run.Folder[Preferences.BackupFileName], """{"Progress":"{"}""");

        Assert.Equal(100, ECurrencyType.Energy.GetAmount());

        Assert.True(Preferences.TryTakeNotice(out var notice));
        Assert.Equal(StorageNotice.StartedAfresh, notice);
        Assert.False(Preferences.TryTakeNotice(out _));
        Assert.Equal(2, run.Folder.SetAside.Count());
    }

    private static string? StoredRecord(TempFolder folder) => File.Exists(folder[Preferences.FileName])
        ? (string?)JsonNode.Parse(File.ReadAllText(folder[Preferences.FileName]))![SavesManager.PrefsKey]
        : null;
}
