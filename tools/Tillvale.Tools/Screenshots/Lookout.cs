namespace Tillvale.Tools;

/// <summary>Where a camera stands, and the point it looks at.</summary>
internal sealed record Lookout(Vector3 From, Vector3 At, float FieldOfView = 60)
{
    /// <summary>Puts the camera up; being the latest, it becomes the main one.</summary>
    public void Take() =>
        World.Spawn(new SceneObject("Lookout").At(From).With(new Camera { FieldOfView = FieldOfView }))
            .Transform.LookAt(At);
}
