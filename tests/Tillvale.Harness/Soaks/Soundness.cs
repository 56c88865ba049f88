/*
 * Throws at the first broken rule: an error in the game's log is looked for first, then saved
 * amounts and the camera's position are tested.
 */
using System.Runtime.CompilerServices;

namespace Tillvale.Harness;

/// <summary>What must be true after every frame, whatever was done to the game.</summary>
internal static class Soundness
{
    // Both maps lie well within this many metres of the origin.
    private const float WorldRadius = 150;

    public static void Check(GameRun game)
    {
        if (game.LogLines.Find(line => line.Level == LogLevel.Error) is { Message: { } complaint })
        {
            throw new InvalidOperationException($"The game logged: {complaint}");
        }

        // Reached only when no error was found, so the next call judges just the lines logged
        // since.
        game.LogLines.Clear();
        var saves = Global.SavesManager;
        Require(Enum.GetValues<ECurrencyType>().All(currency => currency.GetAmount() >= 0));
        // An empty stack passes with Count 0, but its Size must still be positive; a null entry
        // fails.
        Require(saves.InventoryData.SeedsData.All(stack => stack is { Count: >= 0, Size: > 0 }));
        Require(saves.StoreSystemData.BoughtProducts.All(stock => stock is { StockLeft: >= 0, BoughtNumber: >= 0 }));
        Require(saves.CoreLoopQuestData is { TargetSold: >= 0, TargetRequired: >= 0 });
        Require(saves.ExperienceData.ExperienceAmount >= 0);
        // Having no main camera passes; a NaN position fails, since the comparison is then false.
        Require(Camera.Main is null || Camera.Main.Transform.Position.Length() < WorldRadius);
    }

    /// <summary>
    /// The compiler fills in rule with the condition's source text, so callers pass only the
    /// condition.
    /// </summary>
    private static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
        {
            throw new InvalidOperationException($"No longer true: {rule}");
        }
    }
}
