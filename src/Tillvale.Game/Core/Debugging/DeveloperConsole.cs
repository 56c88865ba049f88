using System.Text.RegularExpressions;

namespace Tillvale.Debugging;

/// <summary>A sheet over the running game that shows the recent log. The key left of 1 opens and closes it.</summary>
public sealed partial class DeveloperConsole : Component
{
    private const int LinesKept = 40;
    private const int LongestLine = 240;

    private readonly Queue<string> _lines = [];
    private bool _isStale;

    public required SceneObject Sheet { get; init; }

    /// <summary>Stands at the edge of the screen while the sheet is away and no window is open, never over one.</summary>
    public required ButtonUI OpenButton { get; init; }

    public required ButtonUI CloseButton { get; init; }

    public required Label LogText { get; init; }

    public required ScrollView LogView { get; init; }

    protected override void OnCreated()
    {
        Log.Written.Add(Remember);
        OpenButton.Clicked += Toggle;
        CloseButton.Clicked += Toggle;
    }

    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.Backquote))
        {
            Toggle();
        }

        if (_isStale && Sheet.IsActive)
        {
            _isStale = false;
            LogText.Text = string.Join('\n', _lines);
            LogView.NormalizedPosition = Vector2.Zero;
        }
    }

    protected override void OnLateFrame() =>
        OpenButton.Owner.SetActive(!Sheet.IsActive && Stacking.Frontmost<IClosable>(static window => window.CanClose) is null);

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTags();

    private void Toggle() => Sheet.SetActive(!Sheet.IsActive);

    // The whole of a long entry, such as a stack trace, is in the log file.
    private void Remember(LogEntry entry)
    {
        var text = ColorTags().Replace(entry.Message, "").ReplaceLineEndings(" ");
        var color = entry.Level switch { LogLevel.Error => "#FF8A80", LogLevel.Warning => "#FFC62E", _ => "#FFF6E0" };
        _lines.Enqueue(
            $"{Clock.LocalNow:HH:mm:ss}  <color={color}>{text[..Math.Min(text.Length, LongestLine)]}</color>");
        if (_lines.Count > LinesKept)
        {
            _lines.Dequeue();
        }

        _isStale = true;
    }
}
