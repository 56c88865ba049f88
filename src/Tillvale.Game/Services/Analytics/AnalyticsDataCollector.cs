/*
 * Listens to the event bus and reports videos, play time, affordable lots and finished steps. Lots
 * and steps go through SendOnce, which leaves a marker in Preferences for each value, and its
 * callers flush those markers. Free-play steps are numbered by a saved counter instead. Initialize
 * must run once, as a second call would subscribe the handlers again and double the video and time
 * events.
 */
using Brasko.Analytics;
using static Tillvale.StoreSystem.StoreSystemParameters;

namespace Tillvale;

/// <summary>Turns what happens in the game into analytics events. A milestone is sent only once.</summary>
public sealed class AnalyticsDataCollector : Singleton<AnalyticsDataCollector>
{
    private const string LotKey = "AnalyticsDataCollector.Lot.";
    private const string TutorialStepKey = "AnalyticsDataCollector.TutorialStep.";
    private const string MainQuestKey = "AnalyticsDataCollector.MainQuest.";
    private const string FreePlayKey = "AnalyticsDataCollector.FreePlay";
    private const string StepPrefix = "step_";

    public void Initialize()
    {
        EventBus.RWStarted.Add(placement => SendVideo("rw_started", placement));
        EventBus.RWCompleted.Add(placement => SendVideo("rw_completed", placement));
        EventBus.InGameTimeChanged.Add(minutes => Analytics.Key("time_in_game").Param("time", $"{minutes}").Send());
        EventBus.CurrencyAmountChanged.Add(SendAffordableLots);
        EventBus.TutorialStepCompleted.Add(step => SendStep("tutorial_step", TutorialStepKey, step));
        EventBus.MainQuestStepCompleted.Add(step => SendStep("main_quest_step", MainQuestKey, step));
        EventBus.FreeplayStepCompleted.Add(SendFreePlayStep);
    }

    /// <summary>
    /// Whole days of 86,400 seconds, rounded down: 100,000 seconds after registration is day 1.
    /// </summary>
    public int GetDaySinceReg() =>
        (int)((TimeManager.CurrentTime - Global.SavesManager.RegTime) / TimeSpan.SecondsPerDay);

    private static void SendAffordableLots(ECurrencyType currency)
    {
        if (currency != ECurrencyType.Soft)
        {
            return;
        }

        // With 30 in hand and lots priced 10, 25 and 60, the first two are sent as ranks 1 and 2.
        // The rank is part of the marker, so a change in prices or products that shifts it makes a
        // lot count as new.
        var money = currency.GetAmount();
        var affordable = Global.StoreSystemParameters.Products
            .Where(product => product.Type is ProductType.Seed or ProductType.Animal)
            .OrderBy(product => product.Price)
            .TakeWhile(product => product.Price <= money);

        var hasSentAny = false;
        foreach (var (index, product) in affordable.Index())
        {
            var name = product.Config.Name.Replace(" ", "").Replace("Seed", "").ToLowerInvariant();
            // The |= operator calls SendOnce for every lot, where a short-circuiting || would stop
            // sending after the first new one.
            hasSentAny |= SendOnce("money", LotKey, "lot", $"{index + 1}_{name}");
        }

        if (hasSentAny)
        {
            Preferences.Flush();
        }
    }

    /// <summary>
    /// Cuts five characters unchecked, so step names must begin with the prefix: step_3_2_buy_chick
    /// is sent as 3_2_buy_chick.
    /// </summary>
    private static void SendStep(string name, string markerKey, Enum step)
    {
        if (SendOnce(name, markerKey, "step", step.ToString()[StepPrefix.Length..]))
        {
            Preferences.Flush();
        }
    }

    private static void SendFreePlayStep()
    {
        var step = Preferences.GetInt(FreePlayKey) + 1;
        Preferences.SetInt(FreePlayKey, step);
        Preferences.Flush();
        SendTimed("freeplay_step", "step", $"{step}");
    }

    private static bool SendOnce(string name, string markerKey, string parameter, string value)
    {
        if (Preferences.GetInt(markerKey + value) == 1)
        {
            return false;
        }

        SendTimed(name, parameter, value);
        Preferences.SetInt(markerKey + value, 1);
        return true;
    }

    private static void SendTimed(string name, string parameter, string value) =>
        Analytics.Key(name).Param("time", $"{InGameTimeManager.Required.Minutes}").Param(parameter, value).Send();

    private void SendVideo(string name, string placement) =>
        Analytics.Key(name).Param("placement", placement).Param("day_since_reg", $"{GetDaySinceReg()}").Send();
}
