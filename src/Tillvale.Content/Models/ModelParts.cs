namespace Tillvale.Content.Models;

/// <summary>For models that are put together from several objects.</summary>
internal static class ModelParts
{
    /// <summary>An object that shows a mesh in its own colours.</summary>
    public static SceneObject Part(string name, Mesh mesh, bool castsShadow = true) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, CastsShadow = castsShadow });
}
