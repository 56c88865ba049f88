namespace Tillvale.Engine.Graphics;

/// <summary>Looks along its object's forward direction. Screen points are pixels from the lower left.</summary>
public sealed class Camera : Shown<Camera>
{
    /// <summary>The camera that the window shows: the one enabled last.</summary>
    public static Camera? Main => Latest;

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; init; } = 0.1f;

    public float FarClip { get; init; } = 700;

    /// <summary>The ray through the pixel in the middle of the screen.</summary>
    public Ray CenterRay => RayThrough(Vector2.Truncate(Display.Size / 2));

    /// <summary>From the world to the screen's cube, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        View * Matrix4x4.CreatePerspectiveLeftHanded(2 * NearClip * Lens.X, 2 * NearClip * Lens.Y, NearClip, FarClip);

    /// <summary>Turns (x, y, 1), where the screen runs from −1 to 1, into a direction in the world.</summary>
    public Matrix4x4 ScreenToWorld =>
        Matrix4x4.CreateScale(new Vector3(Lens, 1)) * Matrix4x4.CreateFromQuaternion(Transform.Rotation);

    /// <summary>Half the width and half the height of the view, one metre ahead.</summary>
    public Vector2 Lens => Display.Size / Display.Size.Y * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    private Matrix4x4 View => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var onLens = new Vector3(screenPoint / Display.Size * 2 - Vector2.One, 1);
        return new Ray(Transform.Position, Vector3.Normalize(Vector3.TransformNormal(onLens, ScreenToWorld)));
    }

    /// <summary>The screen point of a place, and in z its metres ahead: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var onLens = seen.AsVector2() / Lens / float.CopySign(MathF.Max(MathF.Abs(seen.Z), 1e-5f), seen.Z);
        return new Vector3((onLens + Vector2.One) / 2 * Display.Size, seen.Z);
    }

    /// <summary>Whether a box in the world meets the view frustum.</summary>
    public bool Sees(in Bounds bounds) => new Frustum(ViewProjection).Meets(bounds);
}
