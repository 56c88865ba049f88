namespace Tillvale.Tutorials;

/// <summary>
/// A level line of arrows that travel from one moving thing to another. It lasts until it is destroyed.
/// </summary>
public sealed class TutorialPathGuide : Component
{
    // Just clear of the soil of a bed.
    private const float GroundHeight = 0.2f;

    private readonly Ribbon _line = new()
    {
        Width = Parameters.PathLineWidth,
        Color = Parameters.PathLineColor.Tinted(Parameters.PathMaterial.Tint),
    };

    private Transform? _from;
    private Transform? _to;
    private float _yOffset;
    private float? _fixedY;

    /// <summary>Whether both ends still exist. Without them the line stays as it was.</summary>
    public bool HasTargets => _from.IsAlive() && _to.IsAlive();

    private static TutorialsParameters Parameters => Global.TutorialsParameters;

    public static TutorialPathGuide Create(
        Transform from, Transform to, float yOffset = 0, bool useFixedY = true, float fixedY = GroundHeight)
    {
        var guide = new TutorialPathGuide { _yOffset = yOffset, _fixedY = useFixedY ? fixedY : null };
        guide.SetTargets(from, to);
        World.SpawnLasting(new SceneObject(nameof(TutorialPathGuide)).With(guide._line, guide));
        guide.Lay();
        return guide;
    }

    public void SetTargets(Transform from, Transform to) => (_from, _to) = (from, to);

    public void SetFixedY(float y) => _fixedY = y;

    /// <summary>Lets the line float this far above the higher of its ends.</summary>
    public void SetYOffset(float offset) => (_fixedY, _yOffset) = (null, offset);

    protected override void OnLateFrame() => Lay();

    private void Lay()
    {
        if (!_from.IsAlive() || !_to.IsAlive())
        {
            return;
        }

        var height = _fixedY ?? MathF.Max(_from.Position.Y, _to.Position.Y) + _yOffset;
        _line.From = _from.Position with { Y = height };
        _line.To = _to.Position with { Y = height };
        _line.Tiles = MathF.Max(Vector3.Distance(_line.From, _line.To) / Parameters.PathArrowWorldSize, 1);
        _line.Offset = (float)(-Parameters.PathTextureSpeed * Clock.RealTime % 1);
    }
}
