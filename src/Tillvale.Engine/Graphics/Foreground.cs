namespace Tillvale.Engine.Graphics;

/// <summary>Draws the meshes at and below its object over the world, so that what is held never cuts a wall.</summary>
public sealed class Foreground : Shown<Foreground>;
