namespace Tillvale;

/// <summary>What an object does when the player interacts with it. One of no kind is only highlighted.</summary>
public enum InteractionObjType
{
    None = 0,
    Excavator = 1,
}

/// <summary>Something that lights up while it is looked at. It belongs on the object that has the collider.</summary>
public class InteractionObjectBase : Component
{
    public InteractionObjType InteractionObjType { get; init; }

    public required Outline Outline { get; init; }

    public bool IsSelected { get; private set; }

    public virtual void Select() => Outline.Enabled = IsSelected = true;

    public virtual void Deselect() => Outline.Enabled = IsSelected = false;

    public virtual void Interact() { }
}
