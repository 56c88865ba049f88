/*
 * Damages one file of a sample save, as a seed decides, and checks how the game copes. The
 * constructor picks the file and the damage and works out what to expect; Play then starts the
 * game on the result, tours the farm and sometimes the quarry, and compares what the player was
 * told with what was set aside. A second start checks that the game can read its own later saves.
 * LookAround is the common check that the tours repeat after their steps.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tillvale.Harness;

/// <summary>A save with one file damaged, on which the game must play on, and keep what it cannot read.</summary>
public sealed partial class DamageTrial
{
    /// <summary>
    /// Two years in seconds, 63,072,000: a bound for waits that a damaged time could stretch.
    /// </summary>
    private const long Years = 2 * 365 * TimeSpan.SecondsPerDay;

    private readonly SampleSave _save;
    private readonly Vandal _vandal;
    private readonly SaveKind _kind;
    private readonly int _seed;
    private readonly string _name;
    private readonly byte[] _damaged;
    /// <summary>
    /// Whether the damage must leave the file set aside, whatever the player is told.
    /// </summary>
    private readonly bool _isUnreadable;
    private readonly bool _isBackupOnly;
    private readonly long _registered;

    /// <summary>
    /// The vandal draws from the same Random, so adding, removing or moving a draw changes what a
    /// given seed does.
    /// </summary>
    public DamageTrial(SampleSave whole, SaveKind kind, int seed)
    {
        var random = new Random(seed);
        (_vandal, _kind, _seed) = (new Vandal(random), kind, seed);
        // One preferences trial in six damages only the backup and leaves the main file whole.
        _isBackupOnly = kind == SaveKind.Preferences && random.Next(6) == 0;
        _name = _isBackupOnly ? Preferences.BackupFileName : _vandal.Pick([.. whole.NamesOf(kind)]);
        var contents = whole.Files[_name];
        // The draw is 0 to 4: preferences get structured damage in four cases of five and objects
        // in three. The rest, and every chunk, have their raw bytes damaged.
        _damaged = (kind, random.Next(5)) switch
        {
            (SaveKind.Preferences, > 0) => _vandal.DamagePreferences(contents),
            (SaveKind.Objects, > 1) => _vandal.DamageValues(contents),
            _ => _vandal.DamageBytes(contents),
        };
        // Any changed byte spoils a chunk, though zeroing bytes that were zero changes nothing.
        // The other kinds count as unreadable only when they no longer parse; a wrong value in
        // sound JSON does not count.
        _isUnreadable = kind == SaveKind.Chunk ? !_damaged.SequenceEqual(contents) : !IsJson(_damaged);

        // A copy, so that the sample can serve further trials.
        var files = new Dictionary<string, byte[]>(whole.Files) { [_name] = _damaged };
        if (kind == SaveKind.Preferences && !_isBackupOnly && random.Next(5) == 0)
        {
            _vandal.Deeds.Add("and the backup");
            files[Preferences.BackupFileName] = _vandal.DamageBytes(contents);
        }

        _save = whole with { Files = files };
        // The progress record is JSON text held as a string inside the preferences, so it is
        // parsed twice. It is read from the whole save, to give the registration before any
        // damage.
        var progress = JsonNode.Parse(whole.Files[Preferences.FileName])![SavesManager.PrefsKey]!;
        _registered = (long)JsonNode.Parse((string)progress!)!["regTime"]!;
    }

    /// <summary>
    /// Finds numbers that no player should see: "NaN", "-5" or "1E+20". A minus counts only at the
    /// start or after a space, so "3-5" passes.
    /// </summary>
    [GeneratedRegex(@"NaN|Infinity|(^|\s)-\d|\dE\+")]
    private static partial Regex Nonsense { get; }

    /// <summary>Plays the save, and throws at the first thing wrong. Says whether the file was set aside.</summary>
    public bool Play()
    {
        using var game = _save.Prepare(new GameRunOptions { Seed = _seed, FrameRate = 15 });
        game.Restart(isKilled: true);
        game.Play(1);
        var wasTold = Global.UIController.GetScreen<SaveNoticePopupUI>() is not null;

        // The registration is stamped at a first start only, so a farm that lost it has been started afresh.
        var isAfresh = Global.SavesManager.RegTime != _registered;
        // A deed names the value it replaced, so a registration changed by the damage itself is
        // not taken for a fresh start.
        var isTouched = _vandal.Deeds.Exists(deed => deed.Contains("regTime"));
        Verify.That(wasTold || !isAfresh || isTouched, "The farm was lost without a word.");

        // Every record that the game writes holds all of its keys, so one taken out is damage to be told of.
        var isCut = _vandal.Deeds.Exists(deed => deed.StartsWith("no "));
        Verify.That(wasTold || !isCut || _isBackupOnly, "Part of the farm was lost without a word.");
        TourFarm(game);
        // Preferences trials visit the quarry only for seeds that are multiples of ten.
        if (_kind != SaveKind.Preferences || _seed % 10 == 0)
        {
            TourQuarry(game);
        }

        // Listed after the tours, so that a file set aside during them counts too.
        var aside = SetAside(game);
        // Kept means byte for byte as damaged, under whatever name.
        var isKept = aside.Any(name => File.ReadAllBytes(game.Folder[name]).SequenceEqual(_damaged));
        Verify.That(isKept || !(_isUnreadable || wasTold), "What could not be read has been destroyed.");
        Verify.That(!_isBackupOnly || !wasTold, "The player was told of a backup that had nothing to restore.");
        // For the main preferences file it holds both ways: a notice without a kept copy fails,
        // and so does a kept copy without a notice.
        Verify.That(_kind != SaveKind.Preferences || _isBackupOnly || wasTold == isKept, "The player was not told.");

        game.Restart(after: TimeSpan.FromHours(1));
        LookAround(game, seconds: 0.5f);
        Verify.That(SetAside(game).Count == aside.Count, "The game could not read what it had saved since.");
        return isKept;
    }

    public override string ToString() => $"seed {_seed}, {_name}: {string.Join("; ", _vandal.Deeds)}";

    /// <summary>
    /// Checks form only: a number as absurd as 1e999 still parses.
    /// </summary>
    private static bool IsJson(byte[] contents)
    {
        try
        {
            JsonDocument.Parse(contents).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static List<string> SetAside(GameRun game) =>
        [.. game.Folder.Files.Where(name => name.Contains(".damaged-"))];

    private static void TourFarm(GameRun game)
    {
        Open<ShopScreenUI>(game);
        Open<MarketScreenUI>(game);
        Open<GrowthScreenUI>(game);
        Open<SettingsPopupUI>(game);
        game.Player.Drag(Display.Size * new Vector2(0.7f, 0.5f), Display.Size * new Vector2(0.75f, 0.45f));
        game.Player.Press(Key.W, seconds: 1);
        game.DoChores();
        Verify.That(Global.DelvepitManager.GetRestTime() < Years, "The quarry is shut for good.");
        Verify.That(Global.StoreSystemManager.GetSecondsUntilNextRefresh() < Years, "The store will never restock.");
        game.WallClock.Advance(TimeSpan.FromMinutes(10));
        LookAround(game, seconds: 5);
    }

    private static void TourQuarry(GameRun game)
    {
        Global.GameController.LounchDelvepitMap();
        game.Player.AwaitQuarry();
        new LoaderDriver(game).Hold(Vector2.UnitY, -Vector2.UnitY, seconds: 4);
        PlacedObjectsManager.Instance!.SaveObjs();
        PlacedPouredPiecesOfSoilManager.Instance!.SaveObjs();
        LookAround(game, seconds: 0.5f);
    }

    private static void Open<T>(GameRun game)
        where T : ScreenUI
    {
        Global.UIController.ShowScreen<T>();
        // Looks while the screen is still up, so that its texts are among those checked.
        LookAround(game, seconds: 0.4f);
        Global.UIController.HideScreen<T>();
    }

    private static void LookAround(GameRun game, float seconds)
    {
        game.Play(seconds);
        var nonsense = game.Player.VisibleTexts.FirstOrDefault(Nonsense.IsMatch);
        Verify.That(nonsense is null, $"The player sees \"{nonsense}\".");
        Soundness.Check(game);
        foreach (var grower in World.FindAll<Growable>())
        {
            // Both checks state what must hold, so NaN fails them too, as its comparisons are
            // false.
            Verify.That(grower.Transform.Position.Length() < 2 * FarmLayout.Reach, $"{grower.Owner} is off the farm.");
            Verify.That(grower.Size is > 0 and < 100, $"{grower.Owner} has the size {grower.Size}.");
        }
    }
}
