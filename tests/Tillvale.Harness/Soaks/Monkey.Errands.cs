using Tillvale.Desktop;

namespace Tillvale.Harness;

// Purposeful play, which takes the monkey to where chance alone seldom would.
public sealed partial class Monkey
{
    private const int LongestErrand = 300;

    private bool IsInQuarry => _game.ScenePath == QuarryScene.Path;

    private void GoSomewhere() => Attempt(IsInQuarry ? Drive : Pick<Action>(
    [
        () => Player.Visit(HUDType.Ore),
        () => Player.Click(((StallHUD)Player.Visit(Pick([HUDType.Shop, HUDType.Market]))).OpenButton),
        () => Player.TapOn(Pick(World.FindAll<Growable>())),
        () => Player.Harvest(Pick(World.FindAll<Growable>())),
        () => Player.Dig(Pick(World.FindAll<Plant>())),
        Player.UseExcavator,
        WaitForTheLoader,
    ]));

    private void MakeProgress() => Attempt(IsInQuarry ? Deliver : new Pupil(_game).Move);

    private void WaitForTheLoader()
    {
        _game.WallClock.Advance(TimeSpan.FromSeconds(Math.Max(Global.DelvepitManager.GetRestTime(), 0)));
        Player.UseExcavator();
    }

    private void TakeLessons(int steps)
    {
        for (var pupil = new Pupil(_game); steps > 0 && pupil.Lesson?.Tutorial != ETutorialType.CoreLoop; steps--)
        {
            var lesson = pupil.Lesson;
            pupil.PlayUntil(() => pupil.Lesson != lesson);
        }
    }

    /// <summary>Fails if the meddling has left a tutorial where a willing player cannot go on with it.</summary>
    private void FinishLesson()
    {
        if (!IsInQuarry)
        {
            Display.Resize(PixelSize.Standard.ToVector());
            _game.FrameRate = 30;
            FarmingController.Required.SetActiveSeed(FarmingController.EmptyHandId);

            // The store delivers nothing until a clock that was set back has caught up.
            _game.WallClock.Advance(TimeSpan.FromSeconds(Global.StoreSystemManager.GetSecondsUntilNextRefresh()));
            TakeLessons(steps: 3);
        }
    }

    private void Drive() =>
        new LoaderDriver(_game).Hold(PointIn(new(2)) - Vector2.One, PointIn(new(2)) - Vector2.One, seconds: 2);

    private void Deliver()
    {
        var (driver, order) = (new LoaderDriver(_game), Global.DelvepitManager.ChosenOrderDatas[0]);
        if (OneIn(4))
        {
            Global.DelvepitManager.OnSoilRecieved(order.NeededOre, _dice.Next(order.NeededSoilNumber));
        }

        if (_game.Bucket.CurFillness == 0)
        {
            driver.Load(order.NeededOre);
        }

        driver.DriveToScreen();
        driver.Pour();
    }

    /// <summary>
    /// Runs an errand until it is done, broken off or impossible. Only a failure inside a frame is the game's.
    /// </summary>
    private void Attempt(Action errand)
    {
        Make(OneIn(3) ? LetGo : Rest);
        var frameRate = _game.FrameRate;
        var lastFrame = _tally.Frames + _dice.Next(LongestErrand * (IsInQuarry ? 3 : 1));
        _game.Stepped += Meddle;
        try
        {
            errand();
        }
        catch (Exception exception) when (exception is OperationCanceledException || !_game.IsInFrame)
        {
            _game.FrameRate = frameRate;
        }
        finally
        {
            _game.Stepped -= Meddle;
        }

        void Meddle()
        {
            if (_tally.Frames >= lastFrame)
            {
                throw new OperationCanceledException();
            }

            if (Controls.Touches is [{ Phase: TouchPhase.Began }] && OneIn(5))
            {
                JoinTap();
            }
        }
    }
}
