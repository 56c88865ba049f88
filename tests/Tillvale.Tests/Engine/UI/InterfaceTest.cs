/*
 * Gives interface tests a root to hang pieces on, fingers to press with and a bitmap to look at.
 * Show, Down, Move and Up each step the engine once, so their effects are in place when they
 * return. Coordinates have their origin at the bottom left, whereas the bitmap from Paint counts
 * rows from the top.
 */
using SkiaSharp;

namespace Tillvale.Tests;

/// <summary>An empty interface on a display of 1000 by 1000, where a canvas unit is a pixel.</summary>
public abstract class InterfaceTest : IDisposable
{
    private static readonly Vector2 Size = new(1000);

    private readonly SceneObject _root;

    protected InterfaceTest()
    {
        // Engine's initialiser has already run, so the display and the root belong to its run.
        Display.Resize(Size);
        _root = World.Spawn(Kit.Box().With(new UIRoot { ReferenceSize = Size }));
    }

    protected EmptyRun Engine { get; } = new();

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertCovers(SceneMember piece, float left, float bottom, float right, float top)
    {
        // Layout is brought up to date here, so a test may change a piece and check it without
        // stepping.
        UIRoot.RefreshLayout();
        var (min, max) = piece.Rect.ScreenArea;
        Assert.Equal(new Area(new(left, bottom), new(right, top)), new Area(Vector2.Round(min), Vector2.Round(max)));
    }

    protected static SKBitmap Paint()
    {
        var picture = new SKBitmap((int)Size.X, (int)Size.Y);
        using var canvas = new SKCanvas(picture);
        // Starts fully transparent, so a pixel with alpha above zero has been painted. The caller
        // disposes the bitmap.
        canvas.Clear();
        UIPainter.Paint(canvas);
        return picture;
    }

    protected void Show(params SceneObject[] pieces)
    {
        _root.WithChildren(pieces);
        Engine.Step();
    }

    protected void Down(float x, float y, int finger = 0) => Feed(InputFeed.FingerDown, finger, x, y);

    protected void Move(float x, float y, int finger = 0) => Feed(InputFeed.FingerMove, finger, x, y);

    protected void Up(float x, float y, int finger = 0) => Feed(InputFeed.FingerUp, finger, x, y);

    private void Feed(Action<int, Vector2> report, int finger, float x, float y)
    {
        report(finger, new Vector2(x, y));
        Engine.Step();
    }
}
