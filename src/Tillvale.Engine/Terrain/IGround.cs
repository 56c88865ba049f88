namespace Tillvale.Engine.Terrain;

/// <summary>The lie of the land before anyone has dug it.</summary>
public interface IGround
{
    /// <summary>The height of the surface.</summary>
    float Height(float x, float z);

    /// <summary>The height below which nothing can be dug; where it meets the surface, the ground is a wall.</summary>
    float Bedrock(float x, float z);

    /// <summary>The texture index of the ground.</summary>
    byte Texture(float x, float z);
}
