/*
 * Turns the views of every discovered view set into PNG files, one per view. Create binds the
 * options to Shoot, which uses one offscreen window and renderer for all the views but begins a
 * new game for each, so no staging carries over into the next picture. Each game is staged,
 * settled, drawn inside a step and only then captured.
 */
using System.CommandLine;
using Tillvale.Desktop.Rendering;

namespace Tillvale.Tools;

/// <summary>Stages views and saves their pictures, drawn exactly as the window would draw them.</summary>
internal static class ScreenshotsCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("views") { Description = "How their names begin; all if none." };
        var size = CommandLine.SizeOption("The size of the pictures.");
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder for the pictures.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo("artifacts/screenshots"),
        };

        var command = new Command("screenshots", "Save pictures of the game.") { names, size, folder };
        command.SetAction(parsed =>
            Shoot(parsed.GetValue(names) ?? [], parsed.GetValue(size), parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void Shoot(string[] names, PixelSize size, DirectoryInfo folder)
    {
        // Names are matched in full, group first: "crop-s" picks crop-stalks, and "crop" picks all
        // four views of CropViews.
        var views = Discovery.All<IViewSet>().SelectMany(set => set.InFull).Matching(view => view.Name, names);
        using var window = new GameWindow(size, isOffscreen: true);
        using var renderer = new FrameRenderer(window);
        folder.Create();

        foreach (var view in views)
        {
            using var game = view.Begin(new GameRunOptions { Size = size.ToVector() });
            view.Stage?.Invoke(game);
            game.Play(view.Settling);

            var cost = default(FrameCost);
            game.Step(() =>
            {
                // Taken only after the staging and settling, so that both draws look through this
                // camera.
                view.Lookout?.Take();

                // The first picture of a scene also pays for the scenery's shadows.
                renderer.Draw(withInterface: false);
                // Assigned from the second draw alone, so the printed figures leave out the
                // one-time shadow work.
                cost = renderer.Draw(withInterface: view.Lookout is null);
            });

            var path = Path.Combine(folder.FullName, $"{view.Name}.png");
            File.WriteAllBytes(path, renderer.Capture());
            Console.WriteLine($"{path}  ({cost.DrawCalls} draw calls, {cost.Triangles} triangles)");
        }
    }
}
