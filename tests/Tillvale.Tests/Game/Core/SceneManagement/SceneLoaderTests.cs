/*
 * Drives scene loading in a whole game that starts on the farm. One test records which scene is
 * active at each of the three load callbacks, and the other follows the audio listener's parent
 * out to the quarry and back. Both wait on the running game before asserting, because a load
 * finishes some time after the call that starts it.
 */
using Tillvale.SceneManagement;

namespace Tillvale.Tests;

public sealed class SceneLoaderTests() : GameTest(GameRun.OnFarm())
{
    [Fact]
    public void A_load_tells_its_caller_of_each_moment_with_the_scene_that_is_active_then()
    {
        var (farm, quarry) = (World.ActiveScene.Path, Global.DelvepitParameters.MapScene);
        List<(string Moment, string Scene)> heard = [];
        Global.AudioManager.SetAudioListenerTarget(null);
        Global.UIController.HideScreen<GameplayScreenUI>();

        SceneLoader.LoadScene(quarry, new SceneLoadingOptions
        {
            LoadingScreenShown = Note("shown"),
            SceneLoaded = Note("loaded"),
            LoadingScreenHidden = Note("hidden"),
        });
        Game.WaitUntil(() => heard.Count == 3);

        Assert.Equal([("shown", farm), ("loaded", quarry), ("hidden", quarry)], heard);
        Assert.Equal([StartScene.Path, quarry], World.Scenes.Select(scene => scene.Path));

        // The path is read when the callback runs, not when Note is called, so each entry holds
        // the scene of its own moment.
        Action Note(string moment) => () => heard.Add((moment, World.ActiveScene.Path));
    }

    [Fact]
    public void The_listener_follows_the_farmer_again_after_a_trip_to_the_quarry()
    {
        var listener = Global.AudioManager.Listener.Transform;

        Game.EnterQuarry();
        Assert.Same(Global.AudioManager.Transform, listener.Parent);

        Global.GameController.LoadGameScene();
        Game.WaitUntilPlayable();
        Assert.Same(FarmingController.Required.Transform, listener.Parent);
    }
}
