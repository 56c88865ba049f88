namespace Tillvale.Content;

/// <summary>
/// Greys a button's face, and the outline of its caption, while it is not interactable or the tutorial's dimming keeps
/// presses from it.
/// </summary>
internal sealed class ButtonTint : ButtonStateFollower
{
    private Picture _face = null!;
    private Color _faceColor;
    private (Label Label, Color Outline)[] _captions = [];

    // A bright button under the dimming looks as if it could be pressed.
    protected override bool ShowsDimming => true;

    protected override void OnCreated()
    {
        _face = Require<Picture>();
        _faceColor = _face.Color;
        _captions = [.. FindAllInChildren<Label>(includeInactive: true).Select(label => (label, label.OutlineColor))];
        base.OnCreated();
    }

    protected override void Apply(bool isInteractable)
    {
        _face.Color = isInteractable ? _faceColor : Ink.Grey;
        foreach (var (label, outline) in _captions)
        {
            label.OutlineColor = isInteractable ? outline : Ink.Grey.Shaded(0.68f);
        }
    }
}
