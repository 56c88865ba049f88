/*
 * Follows one income and one spending through the event bus, noting at each event what the player
 * holds and what the save contains.
 */
namespace Tillvale.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void Changes_are_announced_around_the_save_and_an_overdraft_is_refused_quietly()
    {
        using var game = GameRun.OnFarm();
        List<string> heard = [];
        EventBus.CurrencyAmountChanged.Add(_ => Hear("changed"));
        EventBus.CurrencyConsumed.Add((_, amount) => Hear($"consumed {amount}"));
        EventBus.CurrencyIncome.Add((_, _, amount) => Hear($"income {amount}"));
        EventBus.CurrencyOutcome.Add((_, _, amount) => Hear($"outcome {amount}"));

        ECurrencyType.Soft.Add(20);
        // 500 + 20 = 520, so 521 is one too many. The refusal must add no line to the list below.
        Assert.False(ECurrencyType.Soft.Spend(521));
        Assert.True(ECurrencyType.Soft.Spend(520));

        Assert.Equal(
            [
                "changed: 520 held, 500 saved",
                "income 20: 520 held, 520 saved",
                "changed: 0 held, 520 saved",
                "consumed 520: 0 held, 520 saved",
                "outcome 520: 0 held, 0 saved",
            ],
            heard);

        void Hear(string what)
        {
            // Reads the stored save while the event is being raised, which shows that "changed"
            // and "consumed" come before the save, and "income" and "outcome" after it.
            var saved = game.StoredProgress["currenciesData"]!["currencyDatas"]![0]!["Amount"];
            heard.Add($"{what}: {game.Money} held, {saved} saved");
        }
    }
}
