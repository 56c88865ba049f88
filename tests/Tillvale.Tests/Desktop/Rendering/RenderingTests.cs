/*
 * Draws a small scene to an offscreen window, decodes the captured picture and compares single
 * pixels with expected colours. The constructor hangs a camera 12 above the origin, pitched
 * straight down on a lawn 40 times its tile's size. Show adds further models, and Look draws
 * afresh on every call, so a test can change the scene between two looks and see the effect.
 */
using SkiaSharp;
using Tillvale.Desktop;
using Tillvale.Desktop.Rendering;

namespace Tillvale.Tests;

/// <summary>Looks at real pixels, of a lawn seen from straight above.</summary>
public sealed class RenderingTests : IDisposable
{
    private readonly EmptyRun _run;
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly MeshRenderer _lawn;

    public RenderingTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Drawing without a display needs Mesa.");
        _run = new EmptyRun();
        _window = new GameWindow(PixelSize.Smallest, isOffscreen: true);
        _renderer = new FrameRenderer(_window);
        _window.UpdateDisplay();
        World.Spawn(new SceneObject().At(0, 12, 0).Turned(pitch: 90))
            .With(new Camera(), new Daylight { SunHeading = 90 });
        // The tile is copied into a mesh of its own because one test empties it; emptying the
        // shared Shapes.Tile would affect whatever else uses it.
        _lawn = Show(new Mesh(Shapes.Tile.Vertices, Shapes.Tile.Indices), Palette.Grass, Vector3.Zero);
        _lawn.Owner.Scaled(40);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
        _run.Dispose();
    }

    [Fact]
    public void Sunlit_ground_has_its_own_colour_and_a_shadow_follows_what_casts_it()
    {
        // Both cubes hang 2 above the lawn at x = 2, and the sun throws their shadows to x = 0 at
        // an unchanged z. So the point (0, 3) tells of the hen and (0, -3) of the static barn.
        var (hen, barn) = (Show(Shapes.Cube, Color.White, new(2, 2, 3)), Show(Shapes.Cube, Color.White, new(2, 2, -3)));
        barn.IsStatic = true;
        AssertShows(Palette.Grass, Vector3.Zero);
        Assert.True(IsShaded(0, 3) && IsShaded(0, -3));

        // The hen now stands just beside the barn: their shadows lie close together, yet removing
        // one must leave the other whole.
        hen.Transform.Position = new Vector3(2, 2, -1.8f);
        Assert.True(!IsShaded(0, 3) && IsShaded(0, -1.8f));

        hen.Owner.Destroy();
        Assert.True(!IsShaded(0, -1.8f) && IsShaded(0, -3));

        bool IsShaded(float x, float z) => Look(new Vector3(x, 0, z)).G < 0.8f * Palette.Grass.G;
    }

    [Fact]
    public void A_mesh_that_changes_is_drawn_in_its_new_shape()
    {
        AssertShows(Palette.Grass, Vector3.Zero);

        // With no vertices or indices left the lawn covers nothing, and the horizon colour behind
        // it appears.
        _lawn.Mesh.Replace([], []);

        AssertShows(Daylight.Current.Horizon, Vector3.Zero);
    }

    [Fact]
    public void What_is_held_shows_through_a_wall_and_a_mirror_image_is_not_inside_out()
    {
        // The tile lies 1 below the lawn, hidden from the camera above. The negative x scale
        // reverses its winding, so it would be culled as a back face if drawing took no account of
        // mirroring.
        var held = Show(Shapes.Tile, Palette.Barn, new Vector3(0, -1, 0));
        held.Transform.LocalScale = new Vector3(-1, 1, 1);
        held.Material = held.Material with { Glow = 1 };
        AssertShows(Palette.Grass, Vector3.Zero);

        held.Owner.Add(new Foreground());

        AssertShows(Palette.Barn, Vector3.Zero);
    }

    [Fact]
    public void An_outline_surrounds_a_model_without_covering_it()
    {
        var model = Show(Shapes.Cube, Palette.Barn, new Vector3(0, 0.5f, 0));

        model.Owner.Add(new Outline { Color = Palette.Gold, Width = 50 });

        AssertShows(Palette.Barn, Vector3.Up);
        // The cube's top is at y = 1 and ends at x = 0.5, so this point is 0.18 outside it, within
        // the outline.
        AssertShows(Palette.Gold, new Vector3(0.68f, 1, 0));
    }

    [Fact]
    public void Drawing_a_scene_again_allocates_nothing()
    {
        Show(Shapes.Cube, Palette.Barn, Vector3.Up).Owner.With(new Outline(), new PointLight(), new Ribbon());
        // Two draws come first, so that whatever is made once or grown to size exists before
        // allocations are counted.
        _renderer.Draw();
        _renderer.Draw();

        Assert.AllocatesNothing(() => _renderer.Draw());
    }

    private static MeshRenderer Show(Mesh mesh, Color tint, Vector3 place) =>
        World.Spawn(new SceneObject().At(place))
            .Add(new MeshRenderer { Mesh = mesh, Material = new() { Tint = tint } });

    private void AssertShows(Color expected, Vector3 place)
    {
        var seen = Look(place);
        var error = new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B).Length();
        Assert.True(error < 0.05f, $"Saw {seen} in place of {expected}.");
    }

    private Color Look(Vector3 place)
    {
        _renderer.Draw();
        using var picture = SKBitmap.Decode(_renderer.Capture());
        var point = Camera.Main!.WorldToScreen(place);
        // Screen points count y from the bottom and bitmap rows from the top, hence the
        // subtraction. The place must be inside the view, or GetPixel is asked for a point outside
        // the picture.
        return Color.Hex((uint)picture.GetPixel((int)point.X, picture.Height - (int)point.Y));
    }
}
