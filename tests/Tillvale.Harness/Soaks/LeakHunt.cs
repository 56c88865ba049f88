using Silk.NET.OpenGL;
using Tillvale.Desktop;
using Tillvale.Desktop.Rendering;

namespace Tillvale.Harness;

/// <summary>Does one thing over and over on a busy farm, drawing as it goes, and counts what is held.</summary>
public sealed class LeakHunt : IDisposable
{
    private const int HighestGLName = 100_000;
    private const long ToleratedBytes = 1 << 20;

    // The interface's painter fills its caches of icons and its pools of buffers by degrees.
    private const int ToleratedGLObjects = 12;

    private readonly GameWindow _window = new(PixelSize.Smallest, isOffscreen: true);
    private readonly FrameRenderer _renderer;
    private readonly GameRun _game = GameRun.Prepare(new GameRunOptions { Size = PixelSize.Smallest.ToVector() });

    public LeakHunt()
    {
        _renderer = new FrameRenderer(_window);
        _game.LaunchOn(PreparedSaves.LateGame);

        // Eggs, milk and crops that came along the way would pass for a leak.
        _game.MakeFarmBusy(plants: 24, animals: 0);
        _game.Place(Items.Sheep);
        _game.Restart(after: TimeSpan.FromDays(1));
    }

    private static UIController UI => Global.UIController;

    private Func<ScreenUI>[] Popups { get; } =
    [
        () => UI.ShowScreen<ShopScreenUI>(),
        () => UI.ShowScreen<MarketScreenUI>(),
        () => UI.ShowScreen<GrowthScreenUI>(),
        () => UI.ShowScreen<SettingsPopupUI>(),
        () => UI.ShowScreen<LvlUpPopUpUI>(new LvlUpPopUpUI.PopupParameters(default)),
        () => UI.ShowScreen<CongratulationPopup>(),
        () => UI.ShowScreen<SaveNoticePopupUI>(),
        () => UI.ShowScreen<VideoScreenUI>(),
        () => UI.ShowScreen<ConsentPopupUI>(),
        () => UI.ShowScreen<FlyingMoneyPopUpUI>(new FlyingMoneyPopUpUI.PopupParameters(500)),
    ];

    /// <summary>Whether nothing destroyed is held, and nothing has grown but for the slack of caches.</summary>
    public static bool IsLevel(Census before, Census after) =>
        after.Destroyed == 0
        && after.Objects <= before.Objects
        && after.Listeners <= before.Listeners
        && after.Graphics <= before.Graphics + ToleratedGLObjects
        && after.Bytes <= before.Bytes + ToleratedBytes;

    /// <summary>Goes to the quarry, digs and tips some soil, and comes back, so many times.</summary>
    public (Census Before, Census After) Travel(int trips) => Repeat(trips, warmUp: 2, _ =>
    {
        _game.EnterQuarry();
        var driver = new LoaderDriver(_game);
        driver.Load(OreType.Sand);
        driver.Hold(Vector2.Zero, Vector2.One, seconds: 2);
        Draw();
        _game.Player.LeaveQuarry();
        Draw();
    });

    /// <summary>Opens and closes so many popups, taking every kind in turn.</summary>
    public (Census Before, Census After) OpenPopups(int count) => Repeat(count, warmUp: Popups.Length, index =>
    {
        var popup = Popups[index % Popups.Length]();
        _game.WaitUntil(() => popup.IsShown);
        Draw();
        WayOut.Take(_game);
        _game.WaitUntil(() => !popup.IsAlive());
    });

    public void Dispose()
    {
        _game.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private static int CountGLObjects()
    {
        using var gl = GL.GetApi(GameWindow.FindGLFunction);
        Func<uint, bool>[] kinds =
            [gl.IsBuffer, gl.IsVertexArray, gl.IsTexture, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram];
        return kinds.Sum(exists => Enumerable.Range(1, HighestGLName).Count(name => exists((uint)name)));
    }

    private (Census Before, Census After) Repeat(int times, int warmUp, Action<int> round)
    {
        return (CountAfter(warmUp), CountAfter(times));

        Census CountAfter(int rounds)
        {
            Enumerable.Range(0, rounds).ToList().ForEach(round);

            // Long enough for messages to fade, and for the renderer to free what is no longer shown.
            _game.Play(11);
            Draw();
            Soundness.Check(_game);
            return Census.Take(CountGLObjects());
        }
    }

    private void Draw() => _game.Step(() => _renderer.Draw());
}
