using System.Diagnostics;
using System.Globalization;
using Tillvale.Desktop.Rendering;

namespace Tillvale.Tools;

/// <summary>
/// The <see cref="BareScene"/>, drawn in a process of its own whenever it is asked, so that its pictures can take turns
/// with the game's: whatever else the machine is doing then slows both alike.
/// </summary>
internal sealed class ReferencePictures : IDisposable
{
    private const string PassesRequest = "passes";

    private readonly Process _process;

    public ReferencePictures()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ReferencePictures).Assembly.Location, "bench", "--bare"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        _process = Process.Start(start)!;
    }

    public List<double> Times { get; } = [];

    public double Median => Meter.Median(Times);

    /// <summary>Draws some pictures of the bare scene, and waits for them.</summary>
    public void Draw(int pictures)
    {
        Times.AddRange(Ask(pictures.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The mean time of each pass in the bare scene's pictures so far.</summary>
    public IReadOnlyList<double> Passes() => Ask(PassesRequest);

    /// <summary>Answers the requests of another process, one a line, until its input ends.</summary>
    public static void Serve()
    {
        using var scene = new BareScene();
        using var pictures = new PictureMeter(scene.Step);
        while (Console.ReadLine() is { } request)
        {
            var told = pictures.Times.Count;
            if (request != PassesRequest)
            {
                for (var count = int.Parse(request, CultureInfo.InvariantCulture); count > 0; count--)
                {
                    pictures.Step();
                }
            }

            var answer = request == PassesRequest
                ? Enum.GetValues<Pass>().Select(pass => pictures.Passes[pass])
                : pictures.Times.Skip(told);
            Console.WriteLine(string.Join(' ', answer.Select(each => each.ToString("R", CultureInfo.InvariantCulture))));
        }
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
    }

    private List<double> Ask(string request)
    {
        _process.StandardInput.WriteLine(request);
        var answer = _process.StandardOutput.ReadLine()
            ?? throw new PlatformException("The bare scene stopped drawing.");
        return [.. answer.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(each => double.Parse(each, CultureInfo.InvariantCulture))];
    }
}
