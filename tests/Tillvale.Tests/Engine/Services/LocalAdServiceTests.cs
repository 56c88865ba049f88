/*
 * Checks that an ad service answers each request through an event in a later frame. The test
 * object is itself the screens the service is given, and screens and events write to the one list
 * _heard, so an unwanted video or consent screen would appear as an extra entry. AssertAnswer
 * makes a request, requires silence, then steps the engine and requires exactly one answer.
 */
namespace Tillvale.Tests;

public sealed class LocalAdServiceTests : IDisposable, IAdScreens
{
    private const string Unit = "unit";

    private readonly EmptyRun _run = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    void IAdScreens.PlayVideo(Action<bool> closed) => _heard.Add("video");

    void IAdScreens.AskConsent(Action closed) => _heard.Add("consent");

    [Fact]
    public void Every_answer_comes_in_a_later_frame_even_while_the_game_is_paused()
    {
        var service = new LocalAdService(this);
        service.Initialized += () => _heard.Add("initialised");
        service.RewardedDisplayFailed += () => _heard.Add("nothing to show");
        service.RewardedLoaded += () => _heard.Add("loaded");
        // No game time passes at scale 0, so an answer timed on it would never arrive.
        Clock.Scale = 0;

        AssertAnswer("initialised", () => service.Initialize("player"));
        AssertAnswer("nothing to show", () => service.ShowRewarded(Unit, "card"));
        AssertAnswer("loaded", () => service.LoadRewarded(Unit));

        Assert.Equal((true, false), (service.IsRewardedReady(Unit), service.OffersConsent));
    }

    private void AssertAnswer(string answer, Action ask)
    {
        ask();
        Assert.Empty(_heard);

        _run.Step(2);
        Assert.Equal([answer], _heard);
        _heard.Clear();
    }
}
