namespace Tillvale.Engine.UI;

/// <summary>
/// The top of an interface tree. It fits its object's rectangle to the display and lays out what is below.
/// </summary>
public sealed class UIRoot : Component
{
    private static readonly RunLocal<RunningSet<UIRoot>> Roots = new(() => new RunningSet<UIRoot>());
    private static readonly RunLocal<Action?> Drawing = new();

    private (Vector2 Display, int Arrangement) _laidOutFor;

    /// <summary>
    /// The size in canvas units that always fits the display; any other shape adds room in one direction.
    /// </summary>
    public required Vector2 ReferenceSize { get; init; }

    internal static RunningSet<UIRoot> All => Roots.Value;

    /// <summary>
    /// Raised each frame once everything has moved and been laid out, just before the interface is drawn: what must
    /// keep clear of other pieces finds its place here, where it is seen, whatever changed late in the frame.
    /// </summary>
    public static event Action? LaidOutForDrawing
    {
        add => Drawing.Value += value;
        remove => Drawing.Value -= value;
    }

    /// <summary>Lays out now whatever has changed, for a caller that cannot wait for the end of the frame.</summary>
    public static void RefreshLayout()
    {
        foreach (var root in All)
        {
            root.LayOut();
        }
    }

    /// <summary>Lays out whatever has changed, then lets what must keep clear of other pieces take its place.</summary>
    internal static void LayOutForDrawing()
    {
        RefreshLayout();
        Drawing.Value?.Invoke();
        RefreshLayout();
    }

    protected override void OnCreated()
    {
        All.Add(this);
        LayOut();
    }

    protected override void OnDestroyed() => All.Remove(this);

    private void LayOut()
    {
        var state = (Display.Size, Transform.Arrangement);
        if (state == _laidOutFor)
        {
            return;
        }

        _laidOutFor = state;
        var scale = MathF.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);
        Transform.LocalScale = new Vector3(scale);
        for (var axis = Axis.X; axis <= Axis.Y; axis++)
        {
            var length = Display.Size[axis] / scale;
            this.Rect.Place(axis, (Display.Size[axis] - length) / 2, length);
            this.Rect.ArrangeChildren(axis);
        }
    }
}
