namespace Tillvale.Engine.Physics;

/// <summary>A component that hears when a character is inside a trigger on its object.</summary>
public interface ITriggerListener
{
    /// <summary>The character has come in.</summary>
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>The character is still inside; called in every later physics step.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The character has left.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
