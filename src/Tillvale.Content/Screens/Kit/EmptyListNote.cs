namespace Tillvale.Content;

/// <summary>Shows a note for as long as a list has no active row.</summary>
internal sealed class EmptyListNote : Component
{
    public required Transform List { get; init; }

    public required SceneObject Note { get; init; }

    protected override void OnLateFrame()
    {
        var hasRows = false;
        foreach (var row in List.Children)
        {
            hasRows |= row.Owner.IsActive;
        }

        Note.SetActive(!hasRows);
    }
}
