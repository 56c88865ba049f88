using System.Text.Json.Nodes;

namespace Tillvale.Harness;

/// <summary>Prepared saves, and the progress record as it is on disk.</summary>
public static class PreparedSaves
{
    // Store, market and first pen are open, and the last tutorial has reached its endless sell task.
    private const string PastTheTutorials = """
        {
          "currenciesData": { "currencyDatas": [{ "Currency": 0, "Amount": 500 }, { "Currency": 2, "Amount": 100 }] },
          "inventoryData": { "SeedsData": [{ "ID": 1, "Count": 4 }] },
          "openPens": [1],
          "tutorialsData": {
            "_completed": [0, 3, 4, 1], "_hasProgress": true, "_currentTutorial": 1, "_currentStepIndex": 1
          },
          "hasGrazierLicence": true,
          "experienceData": { "experienceAmount": 200, "lastMainStep": 2, "lastTutorStep": 21 },
          "isStoreAndMarketAvailable": true
        }
        """;

    /// <summary>A rich farmer with both licences, every upgrade on sale, and a mixed inventory.</summary>
    public static string LateGame
    {
        get
        {
            var progress = JsonNode.Parse(PastTheTutorials)!;
            progress["currenciesData"]!["currencyDatas"]![0]!["Amount"] = 20_000;
            progress["hasDriverLicence"] = true;
            progress["isBedAndPenUpgradesAllowed"] = true;
            int[] held = [Items.CarrotSeed, Items.TomatoSeed, Items.AppleSeed, Items.Pumpkin, Items.Egg, Items.Sheep];
            progress["inventoryData"]!["SeedsData"] =
                new JsonArray([.. held.Select(id => new JsonObject { ["ID"] = id, ["Count"] = 3 })]);
            return Whole(progress.ToJsonString());
        }
    }

    /// <summary>
    /// The record as the game would write it: every key that it always stores, holding the given values and a new farm's
    /// for the rest. A record that lacks one of those keys is damage.
    /// </summary>
    public static string Whole(string progress)
    {
        var whole = JsonNode.Parse(new ProgressJson().Write(new SavesManager()))!;
        foreach (var (key, value) in JsonNode.Parse(progress)!.AsObject())
        {
            whole[key] = value?.DeepClone();
        }

        return whole.ToJsonString();
    }

    extension(GameRun game)
    {
        /// <summary>
        /// A player past the tutorials, on an empty farm with 500 coins, 100 energy and 4 carrot seeds.
        /// </summary>
        /// <param name="edit">Changes the stored record before the game reads it.</param>
        public static GameRun OnFarm(GameRunOptions? options = null, Action<JsonNode>? edit = null)
        {
            var progress = JsonNode.Parse(PastTheTutorials)!;
            edit?.Invoke(progress);
            var prepared = GameRun.Prepare(options);
            prepared.LaunchOn(Whole(progress.ToJsonString()));
            return prepared;
        }

        public string SaveFile => game.Folder[Preferences.FileName];

        /// <summary>The text of the progress record that a restart would find.</summary>
        public string StoredText => (string)JsonNode.Parse(File.ReadAllText(game.SaveFile))![SavesManager.PrefsKey]!;

        /// <summary>The progress record that a restart would find.</summary>
        public JsonNode StoredProgress => JsonNode.Parse(game.StoredText)!;

        /// <summary>Writes a save that holds this text as its record.</summary>
        public void Store(string progress) =>
            File.WriteAllText(game.SaveFile, new JsonObject { [SavesManager.PrefsKey] = progress }.ToJsonString());

        /// <summary>
        /// Starts the game on a save that holds this text as its record, and plays until the farm is up.
        /// </summary>
        public void LaunchOn(string progress)
        {
            game.Store(progress);
            game.Launch();
            game.WaitUntilPlayable();
        }

        /// <summary>Closes the game, changes its stored record, and starts it again.</summary>
        /// <param name="withBackup">Whether the backup, which holds the record as it was, is left beside it.</param>
        public void RestartEdited(Action<JsonNode> edit, bool withBackup = true)
        {
            game.Run.Quit();
            if (!withBackup)
            {
                File.Delete(game.Folder[Preferences.BackupFileName]);
            }

            var progress = game.StoredProgress;
            edit(progress);
            game.LaunchOn(progress.ToJsonString());
        }
    }
}
