namespace Tillvale;

/// <summary>The phases of a frame in which a plain object can be ticked.</summary>
[Flags]
public enum UpdateLayer
{
    Frame = 1,
    FixedStep = 2,
    LateFrame = 4,
    EndOfFrame = 8,
}

/// <summary>An object without a place in a scene that <see cref="UpdateSystem"/> ticks.</summary>
public interface IUpdatable
{
    void UpdateObject(UpdateLayer layer, float deltaTime);
}
